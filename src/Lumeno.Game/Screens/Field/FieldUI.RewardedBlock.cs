/*
 * Offers a special block in return for a watched advertisement. SetSpecialBlockForAD decides at
 * the start of a stage whether the button shows and which kind it offers. A press passes CB_AD to
 * the advertisement manager, and that callback changes a random suitable block and hides the
 * button until the next stage sets it up.
 */
namespace Lumeno.Game.Screens;

// Once in a stage, watching an advertisement turns a block on the board into a special one.
public sealed partial class FieldUI
{
    private const int OfferDisabled = 1;
    private const int OfferAndBoostersDisabled = 2;

    private static readonly (SBlockType Kind, string Icon)[] Offers =
    [
        (SBlockType.HLine, "BasicHorizontal"),
        (SBlockType.VLine, "BasicVertical"),
        (SBlockType.Bomb, "BasicFrame"),
        (SBlockType.ColorBomb, "Icon_ColorBomb"),
    ];

    private Node m_AD_Btn = null!;
    private Sprite m_AD_Btn_Icon = null!;

    public SBlockType m_AD_SBlockType { get; private set; }

    private void BindRewardedBlock()
    {
        m_AD_Btn = Node.Find("Bottom/BottomBar/BtnAD");
        m_AD_Btn_Icon = m_AD_Btn.Get<Sprite>("BtnAD_Icon");
    }

    private void SetSpecialBlockForAD()
    {
        var restriction = Game.mCurMapData.miSkillDisableCheck;
        foreach (var button in boosterButtons)
            button.SetActive(restriction != OfferAndBoostersDisabled);

        m_AD_Btn.SetActive(restriction is not (OfferDisabled or OfferAndBoostersDisabled));
        // Kind and icon come from a single draw, so the button shows what the player will get.
        if (m_AD_Btn.ActiveSelf)
            (m_AD_SBlockType, m_AD_Btn_Icon.Name) = World.Rules.Pick(Offers);
    }

    private void OnClickADBtn() => AdmobManager.Instance.OfferRewardAD(CB_AD);

    private void CB_AD()
    {
        // A callback that comes when the button is no longer active changes nothing, which keeps a
        // second reward out of the same stage.
        if (m_AD_Btn.IsActive)
            ChangeBlockToSpecialBomb();
    }

    private void ChangeBlockToSpecialBomb()
    {
        FacebookManager.Log("c_ad_reward", "scene_game", Game.miStageNo, "ad_SpecialBomb");
        var candidates = Game.mBlockDataList.FindAll(CanTakeOffer);
        // With no suitable block the button stays, so the offer remains open, though the log entry
        // is already written.
        if (candidates.Count == 0)
            return;

        var block = World.Rules.Pick(candidates);
        // A colour bomb gives up its colour for a type of its own; the other kinds keep the
        // block's colour.
        if (m_AD_SBlockType == SBlockType.ColorBomb)
            block.mType = BlockType.Bomb01;
        block.mSType = m_AD_SBlockType;
        block.UpdateData();

        // The hint that shows may have counted on the block's colour.
        Game.HintClear(Game.mbHintPause);
        SoundManager.Play(eSoundType.Box_Open);
        EffectManager.Instance.AddPangEffect(SBlockType.ColorBomb, block.Node.Position, 0.05f);
        m_AD_Btn.SetActive(false);
    }

    /// <summary>
    /// Blocks that already have the offered kind are left out, so that the reward makes a visible
    /// change, and colour bombs are not turned into something lesser.
    /// </summary>
    private bool CanTakeOffer(BlockData block) =>
        block is { Cell: not null, IsAlive: true, bColorBombTarget: false, isTombBlock: false, mbWaitChange: false }
        && block.mType.IsColor()
        && block.mSType != SBlockType.ColorBomb
        && block.mSType != m_AD_SBlockType;
}
