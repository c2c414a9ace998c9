/*
 * Takes a booster from its button to the board. OnClickBooster opens the shop if the player has
 * none of it; otherwise PlayButton shows the panel and Select marks the booster in mabSK_Enable.
 * OnPress reads that mark and starts the cannon, the carpet or the colour bomb on the pressed
 * cell. BindBoosters must come before ResetBoosters, which uses the nodes it finds.
 */
namespace Lumeno.Game.Screens;

// A booster is used in two steps: its button selects it, and the next press on the board applies it.
public sealed partial class FieldUI
{
    private readonly bool[] mabSK_Enable = new bool[Booster.All.Count];
    private Node[] boosterButtons = [];

    /// <summary>A booster's action runs, and the screen takes no input.</summary>
    public bool isSkillActive { get; private set; }

    /// <summary>A booster's button was pressed, so the idle twinkle keeps still.</summary>
    public bool IsOpenSkillUI { get; private set; }

    public Node MagicCarpet_H { get; private set; } = null!;

    public Node MagicCarpet_V { get; private set; } = null!;

    public bool IsBoosterSelected => mabSK_Enable.Contains(true);

    private Node mSkillBtnObj1 => Node.Find("Bottom/BottomBar/BtnItem1");

    private Node mSkillBtnObj2 => Node.Find("Bottom/BottomBar/BtnItem2");

    private Node mSkillBtnObj3 => Node.Find("Bottom/BottomBar/BtnItem3");

    /// <summary>Deselects every booster.</summary>
    public void DisableButton(bool isHideSkillPopup)
    {
        Game.mbHintPause = false;
        IsOpenSkillUI = false;
        if (isHideSkillPopup)
            HideSkillPopup();
        Select(null);
        Game.Disable_Skill();
    }

    protected override void OnPress(Node target, bool pressed)
    {
        // TakesButtons is false while isSkillActive is set, so a press during the cannon's show
        // starts nothing.
        if (!IsBoosterSelected || !IsPlayersTurn || !TakesButtons)
            return;

        // The press may land on a block, which stands for its cell, or on a bare cell. Anything
        // else gives null and is ignored, with the booster still selected.
        var block = target.TryGet<BlockData>();
        var cell = block?.Cell ?? target.TryGet<CellData>();
        if (cell is null || cell.mFType.IsExtension())
            return;

        // The index is never -1 here, because IsBoosterSelected was checked above.
        var booster = Booster.All[Array.IndexOf(mabSK_Enable, true)];
        // The colour bomb needs a block that is no obstacle. This check is also what allows block!
        // further down.
        if (booster == Booster.ColorBomb && (block is null || block.mType.IsObstacle()))
            return;

        // Logged after all the checks, so a refused press is not counted as a use.
        FacebookManager.Log("c_item_use", "scene_game", $"{Game.miStageNo}", booster.AnalyticsName);
        if (booster == Booster.Cannon)
            StartRoutine(FireCannon(cell));
        else if (booster == Booster.Carpet)
            Game.Skill_LineBomb(cell, booster.Index);
        else
            Game.Skill_RainbowBomb(block!, booster.Index);
    }

    private void BindBoosters()
    {
        // Must stay in the order of Booster.Index, because Select uses one index for the buttons
        // and the flags.
        boosterButtons = [mSkillBtnObj1, mSkillBtnObj2, mSkillBtnObj3];
        MagicCarpet_H = Node.Find("BoosterPanel/magic_carpet_h");
        MagicCarpet_V = Node.Find("BoosterPanel/magic_carpet_v");
        BindSkillPopup();
        BindCannon();
    }

    private void ResetBoosters()
    {
        isSkillActive = IsOpenSkillUI = false;
        Select(null);
        ResetSkillPopup();
        ResetCannon();
    }

    private void OnClickBooster(Booster booster)
    {
        // A second press on the selected booster's button puts it back without using it.
        if (mabSK_Enable[booster.Index])
        {
            DisableButton(true);
            return;
        }

        IsOpenSkillUI = true;
        if (Game.GetItemNum(booster.Index) > 0)
            PlayButton(booster.Index);
        else
            booster.OpenShop();
    }

    private void PlayButton(int index)
    {
        // Has to come first: it hides the panel and deselects everything, so after the next steps
        // it would undo them.
        DisableButton(true);
        Game.HintClear(true);
        ShowSkillPopup(index, SkillPopupSlideSeconds);
        Select(index);
    }

    /// <summary>
    /// Rewrites every flag, so at most one booster is selected. Select(1) leaves false, true, false
    /// and lights the halo of BtnItem2; null matches no index and clears all three.
    /// </summary>
    private void Select(int? index)
    {
        for (var i = 0; i < mabSK_Enable.Length; i++)
        {
            mabSK_Enable[i] = i == index;
            boosterButtons[i].Find("Halo").SetActive(i == index);
        }
    }
}
