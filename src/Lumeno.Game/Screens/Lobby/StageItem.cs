/*
 * Shows one stage as a button and starts that stage when it is pressed. Template builds the nodes,
 * OnCreate binds them and sets the click handler, and UpdateData dresses the button as locked,
 * current or open. The list reuses its cells, so UpdateData runs again on a button that showed
 * another stage, and it must set every varying part both ways, on and off. ClickItem acts on the
 * data stored by the latest update.
 */
using System.Globalization;

namespace Lumeno.Game.Screens;

/// <summary>A stage's button in the lobby's list.</summary>
public sealed class StageItem : UIReuseScrollViewCell
{
    private static readonly TextStyle OpenNumber =
        Kit.Light(42, Palette.DeepTeal) with { GradientBottom = Constant.StageTopGradiant };

    private static readonly TextStyle CurrentNumber =
        Kit.Light(42, Palette.DeepGold) with { GradientBottom = Constant.StageTopGradiant };

    private static readonly TextStyle LockedNumber =
        Kit.Light(38) with { Color = Constant.StageNoTopGradiant, GradientBottom = Color.White };

    private Label mLab_No = null!;
    private Sprite mImg_Lock = null!;
    private Sprite mImg_Mission = null!;
    private Node mImg_Mission_Cover = null!;

    /// <summary>
    /// Null until the first UpdateData, which ClickItem treats like a locked stage.
    /// </summary>
    public StageItemData? mStageItemData { get; private set; }

    /// <summary>
    /// Now holds the effects of the current stage, and MissionIcon starts without a picture;
    /// UpdateData settles both. The order of the three stars matters, since they are lit by index.
    /// </summary>
    public static Node Template(string name) => Group(name,
        Group("Now",
            Picture("Glow", "StageItemGlow", 250, 250, depth: -1).With(Motion.Looping(Channel.Alpha, 1.4f, [0.6f, 1, 0.6f])),
            Festivity.Glitter(200, 220),
            Picture("Spirit", "SpiritWaving", depth: 1).At(56, 62).Scaled(0.27f)
                .With(Motion.Looping(Channel.Y, 1.8f, [0, 8, 0]), Motion.Looping(Channel.Rotation, 2.7f, [-10, 0, -10]))),
        Picture("Back", "StageItem_Lock"),
        Picture("MissionIcon", "", 50, 50).At(y: 36).Holding(Picture("Cover", "StageItemCover")),
        Text("No", OpenNumber, 110, 52).At(y: -15),
        Group("Stars", Star("Star1", -38, -58), Star("Star2", 0, -62), Star("Star3", 38, -58)))
        .AsButton(150, 170)
        .With(new ScaleTweener(1, 1.08f) { Seconds = 0.7f, Ease = Ease.InOutSine, PingPong = true }, new StageItem());

    /// <summary>
    /// IsCurrent is false for a locked stage, so the first two looks below cannot both fit.
    /// </summary>
    public override void UpdateData(IReuseCellData data)
    {
        var stage = mStageItemData = (StageItemData)data;
        mLab_No.Text = stage.miNo.ToString(CultureInfo.InvariantCulture);
        (mImg_Lock.Name, mLab_No.Style) = stage switch
        {
            { mbLock: true } => ("StageItem_Lock", LockedNumber),
            { IsCurrent: true } => ("StageItem_Now", CurrentNumber),
            _ => ("StageItem_Icon", OpenNumber),
        };
        mImg_Mission.Name = MissionIcon(stage.miNo);
        mImg_Mission_Cover.SetActive(stage.mbLock);

        // With 2 stars earned, indexes 0 and 1 are shown and 2 is hidden. A locked stage shows
        // none, whatever its count.
        var stars = Node.Find("Stars").Children;
        for (var star = 0; star < stars.Count; star++)
            stars[star].SetActive(!stage.mbLock && star < stage.miStarNum);

        Node.Find("Now").SetActive(stage.IsCurrent);
        var pulse = Node.Get<ScaleTweener>();
        // A reused button may have been pulsing, so it goes back to scale 1 before the tweener is
        // switched off or started afresh.
        pulse.ResetToBeginning();
        pulse.Enabled = stage.IsCurrent;
    }

    public void ClickItem()
    {
        var game = GameManager.Instance;
        // Nothing starts while the attendance popup is pending, before data has arrived or on a
        // locked stage.
        if (game.bAttendPopUpShow || mStageItemData is not { mbLock: false } stage)
            return;

        FacebookManager.Log("c_scene_stage", "Scene_Lobby", stage.miNo);
        SoundManager.Play(eSoundType.level_start);
        // LoadGame takes no argument, so the chosen stage must be stored first.
        game.miStageNo = stage.miNo;
        AdmobManager.Instance.STAGEPLAYCNT++;
        game.LoadGame();
    }

    protected override void OnCreate()
    {
        mLab_No = Node.Get<Label>("No");
        mImg_Lock = Node.Get<Sprite>("Back");
        mImg_Mission = Node.Get<Sprite>("MissionIcon");
        mImg_Mission_Cover = Node.Find("MissionIcon/Cover");
        // The button handles its own click here, apart from the name switch of the lobby's
        // OnClick.
        Node.Get<Collider>().Click = _ => ClickItem();
    }

    private static Node Star(string name, float x, float y) => Picture(name, "StarYellow", 40, 40).At(x, y);

    /// <summary>The picture of the stage's first goal.</summary>
    private static string MissionIcon(int stageNo)
    {
        // The way leads from the stage to its first map and on to that map's first mission. If
        // either table has no entry the name is empty; an entry that is found must have at least
        // one map name and one mission.
        var game = GameManager.Instance;
        if (game.mStageTable.Get(stageNo) is not { } stage || game.mMapTable.Get(stage.mMapName[0]) is not { } map)
            return "";

        var type = map.m_ListMissionType[0];
        // A DisColor goal is pictured by the block it asks for, whose type is the mission's first
        // value. Other goals have one icon for each mission type.
        return type == MissionType.DisColor
            ? GameManager.GetBlockNameByType((BlockType)map.miM_Value[0])
            : GameManager.GetMissionIconByMissionType(type);
    }
}
