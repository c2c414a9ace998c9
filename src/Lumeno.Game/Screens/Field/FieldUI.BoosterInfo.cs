/*
 * Slides the explaining panel in from above and out again, and shades the board meanwhile.
 * BindSkillPopup must run first, since the other methods use the nodes it finds. Showing and
 * hiding both pass through Explain, which stops a running slide before the caller starts its own.
 */
namespace Lumeno.Game.Screens;

// The panel that explains the selected booster, and the shade around the board that goes with it.
public sealed partial class FieldUI
{
    private const float SkillPopupSlideSeconds = 0.2f;
    private const float SkillPopupViewportY = 0.81f;
    private const float SkillPopupAwayY = 1200;

    private Node SkillPopup = null!;
    private Node skillShade = null!;
    private Node[] Skill_Imgs = [];
    private Label Skill_Title = null!;
    private Label Skill_Info = null!;

    private Node SkillPopupBtn => SkillPopup.Find("SkillPopupCloseBtn");

    private void BindSkillPopup()
    {
        SkillPopup = Node.Find("Center/SkillPopup");
        skillShade = Node.Find("Center/Fade");
        Skill_Imgs = [.. Booster.All.Select(booster => SkillPopup.Find($"Item_0{booster.Number}"))];
        Skill_Title = SkillPopup.Get<Label>("Titlebg/TitleLabel");
        Skill_Info = SkillPopup.Get<Label>("InfoLabel");
        // Clicks on the shade and on the close button reach OnClick under their nodes' names, and
        // both deselect the booster.
        SetBtnObject(skillShade);
        SetBtnObject(SkillPopupBtn);
    }

    private void ResetSkillPopup()
    {
        Explain(null);
        SkillPopup.LocalPosition = new Vector2(0, SkillPopupAwayY);
    }

    private void ShowSkillPopup(int index, float seconds)
    {
        SoundManager.Play(eSoundType.OpenPopup);
        AdmobManager.Instance.HideBannerAD();
        Explain(Booster.All[index]);

        // Both hang on the board's container, which may have scrolled to another sub-map.
        skillShade.ScreenPosition = Vector2.Zero;
        // Limits the starting height to 1200 on the screen. A panel carried up to 3200 by the
        // board starts at 1200, while one caught sliding out at 900 goes on from there.
        SkillPopup.ScreenPosition = new Vector2(0, MathF.Min(SkillPopup.ScreenPosition.Y, SkillPopupAwayY));
        Tween.MoveY(SkillPopup, Game.mMainCamera.ViewportToWorld(0, SkillPopupViewportY).Y, seconds);
    }

    private void HideSkillPopup()
    {
        SoundManager.Play(eSoundType.ClosePopup);
        AdmobManager.Instance.ShowBannerAD();
        // Texts, picture and shade vanish at once; only the panel itself takes time to leave.
        Explain(null);
        Tween.MoveLocalY(SkillPopup, SkillPopupAwayY, SkillPopupSlideSeconds);
    }

    private void Explain(Booster? booster)
    {
        Tween.Cancel(SkillPopup);
        skillShade.SetActive(booster is not null);
        Skill_Title.Text = booster is null ? "" : LM.GetMsg(booster.TitleId);
        Skill_Info.Text = booster is null ? "" : LM.GetMsg(booster.ExplanationId);
        // Without a booster the index is null, which equals no i, so every picture is switched
        // off.
        for (var i = 0; i < Skill_Imgs.Length; i++)
            Skill_Imgs[i].SetActive(i == booster?.Index);
    }
}
