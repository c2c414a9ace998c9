/*
 * Plays the logo of a cleared stage over the board. ShowStageClear asks the game manager for the
 * show, and its ShowClearPopup calls back into ClearLogoProgress, which poses the pieces and
 * queues their entrance and exit together as delayed tweens. The end of the last tween hides them
 * through ShowLogoPieces, which StartStage also uses to cut short a logo that still runs.
 * BindClearLogo has to come first, since it finds the nodes and records their places.
 */
namespace Lumeno.Game.Screens;

// The logo that celebrates a cleared stage before the finale.
public sealed partial class FieldUI
{
    private const float LogoSeconds = 2.5f;
    private const float LogoMoveSeconds = 0.5f;
    private const float LogoSmall = 0.1f;
    private const float EmblemDrop = 1000;

    private Node mLogoObj = null!;
    private Node mLogo_ScaleObj = null!;
    private Node mLogo_Emblem_Obj = null!;
    private Node mLogo_BG_Obj = null!;
    private Node mLogo_BlackBG = null!;
    private Node mLogo_Character = null!;
    private Sprite mLogo_vardel_Tex = null!;
    /// <summary>
    /// Both places are recorded once at binding, because the tweens move the nodes and the next
    /// logo must start from the same layout.
    /// </summary>
    private Vector2 logoEmblemPlace;
    private Vector2 logoCharacterPlace;

    public void ShowStageClear()
    {
        // The winning move may just have raised the warning about few moves.
        ResetBanner();
        Game.ShowClearPopup();
        // The flag goes up at 2.5 seconds, as the exit starts, and the pieces stay visible for
        // another half second.
        Game.Stage.After(LogoSeconds, HideStageClear);
    }

    public void ClearLogoProgress()
    {
        ShowLogoPieces(true);

        // It hangs on the board's container, which may have scrolled to another sub-map.
        mLogoObj.LocalPosition = Vector2.One - mCenterObj.LocalPosition;
        mLogo_ScaleObj.SetScale(1);
        mLogo_BG_Obj.SetScale(LogoSmall);
        mLogo_Character.LocalPosition = logoCharacterPlace;
        mLogo_vardel_Tex.Alpha = 0;
        mLogo_Emblem_Obj.LocalPosition = logoEmblemPlace + new Vector2(0, EmblemDrop);

        // The entrance is over before the exit at 2.5 seconds: the background and the character
        // take 0.5, the texture fades in from 0.3 to 0.9, and the emblem drops from 1.0 to 1.6.
        Tween.Scale(mLogo_BG_Obj, 1, LogoMoveSeconds).Eased(Ease.OutBack);
        Tween.MoveLocalX(mLogo_Character, 0, LogoMoveSeconds).Eased(Ease.OutBack);
        Tween.Value(mLogo_vardel_Tex.Node, 0, 1, 0.6f, alpha => mLogo_vardel_Tex.Alpha = alpha).Delayed(0.3f);
        Tween.MoveLocalY(mLogo_Emblem_Obj, logoEmblemPlace.Y, 0.6f).Delayed(1).Eased(Ease.OutBounce);

        // The character is not a child of the scaled node, so shrinking that node would leave it
        // standing; it slides out on its own.
        Tween.MoveLocalX(mLogo_Character, OffScreenX, LogoMoveSeconds).Delayed(LogoSeconds).Eased(Ease.InBack);
        Tween.Scale(mLogo_ScaleObj, LogoSmall, LogoMoveSeconds).Delayed(LogoSeconds).Eased(Ease.InBack)
            .Then(() => ShowLogoPieces(false));
    }

    private void HideStageClear() => Game.mbShowStageClear = true;

    private void BindClearLogo()
    {
        mLogoObj = Node.Find("Center/Block/List/ClearLogo");
        mLogo_ScaleObj = mLogoObj.Find("ScaleObj");
        mLogo_Emblem_Obj = mLogo_ScaleObj.Find("Emblem");
        mLogo_BG_Obj = mLogo_ScaleObj.Find("Texture_BG");
        mLogo_vardel_Tex = mLogo_ScaleObj.Get<Sprite>("Texture_Quorlane");
        mLogo_BlackBG = mLogoObj.Find("black BG");
        mLogo_Character = mLogoObj.Find("Character");
        logoEmblemPlace = mLogo_Emblem_Obj.LocalPosition;
        logoCharacterPlace = mLogo_Character.LocalPosition;
    }

    /// <summary>Starts or ends the logo, from whatever state it is in.</summary>
    private void ShowLogoPieces(bool shown)
    {
        SetCharacterAway(shown);
        mLogo_vardel_Tex.Enabled = shown;
        // This drops delayed tweens too, so the exit of an earlier logo cannot fold up one that
        // has just begun.
        Tween.Cancel(mLogo_vardel_Tex.Node);
        Tween.Cancel(mLogo_ScaleObj);
        foreach (var piece in (Node[])[mLogo_BG_Obj, mLogo_BlackBG, mLogo_Emblem_Obj, mLogo_Character])
        {
            Tween.Cancel(piece);
            piece.SetActive(shown);
        }
    }
}
