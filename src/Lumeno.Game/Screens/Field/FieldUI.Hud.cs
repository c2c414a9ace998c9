/*
 * Shows the score, moves, stage number, booster counts, progress bar and stars, all read from the
 * game manager at each refresh. UpdateText refreshes everything and ends in UpdateScoreText, which
 * can also run alone while the score counts up. The one thing remembered here is which stars have
 * been celebrated, so that a repeated refresh does not celebrate them again. BindHud runs once
 * before any refresh, and ResetHud clears the stars for each stage.
 */
namespace Lumeno.Game.Screens;

// The head-up display keeps no state of the stage: whoever changes a number asks for a refresh.
public sealed partial class FieldUI
{
    private const float GlowPeriod = 1.6f;
    private const float GlowSeconds = 1.16f;

    /// <summary>
    /// The bar slides instead of stretching: this is its whole travel, from empty at its recorded
    /// origin to full.
    /// </summary>
    private static readonly Vector2 mProgressBar_BasicUnit = new(HudParts.ProgressWidth, 0);

    /// <summary>
    /// Marks the stars already lit in this stage. Its length, and the number of star sprites, must
    /// cover the highest count that GetStarCount returns.
    /// </summary>
    private readonly bool[] bStarGet = new bool[3];
    private NumberLabel mLab_Score = null!;
    private NumberLabel mLab_StageNo = null!;
    private NumberLabel mLab_StageNo_Shadow = null!;
    private NumberLabel mLab_MoveCount = null!;
    private NumberLabel mLab_MoveCount_Shadow = null!;
    private NumberLabel mLab_ItemNum1 = null!;
    private NumberLabel mLab_ItemNum2 = null!;
    private NumberLabel mLab_ItemNum3 = null!;
    private ScaleTweener mScore_Tween = null!;
    private Sprite[] mImg_Star = [];
    private Sprite mImg_Progress = null!;
    private Vector2 mProgressBar_OriginPos;
    private Animator mProgressBar_Ani = null!;

    /// <summary>The ring around the moves, which turns red when few are left.</summary>
    public Sprite MoveCountCircleImg { get; private set; } = null!;

    private Node mGObj_Score => Node.Find("Top/TopBar/Score");

    private Label mLab_Score_text => mGObj_Score.Get<Label>("Title");

    private Label mLab_StageText => Node.Get<Label>("CharacterPanel/topright/Stage/text");

    public void UpdateText()
    {
        // A label and its shadow are separate NumberLabels and must get the same number. Setting
        // an unchanged value costs nothing, as NumberLabel ignores it.
        mLab_StageNo.Value = mLab_StageNo_Shadow.Value = Game.miStageNo;
        mLab_MoveCount.Value = mLab_MoveCount_Shadow.Value = Game.miMoveCount;
        mLab_ItemNum1.Value = Game.GetItemNum(0);
        mLab_ItemNum2.Value = Game.GetItemNum(1);
        mLab_ItemNum3.Value = Game.GetItemNum(2);
        UpdateScoreText();
    }

    /// <summary>Refreshes the score, its bar and its stars. It runs in every frame of a count-up.</summary>
    public void UpdateScoreText()
    {
        mLab_Score.Value = Game.miStageScore;
        var target = Game.GetScoreCount(true);
        // A score at or past the target gives exactly 1, so the bar stops at full, and a target of
        // zero is not divided by unless the score is negative. A score of 3000 against 12000 gives
        // 0.25, a quarter of the travel; without the cast, integer division would give 0.
        var ratio = Game.miStageScore >= target ? 1 : (float)Game.miStageScore / target;
        mImg_Progress.Node.LocalPosition = mProgressBar_OriginPos + (mProgressBar_BasicUnit * ratio);

        for (int i = 0, stars = Game.GetStarCount(); i < stars; i++)
        {
            if (!bStarGet[i])
                EarnStar(i);
        }
    }

    public void ScoreLabelAniOnOff(bool isOn)
    {
        mScore_Tween.Enabled = isOn;
        // Switching the tweener off may catch the label in mid-pulse, so its scale goes back to
        // the start.
        if (!isOn)
            mScore_Tween.ResetToBeginning();
    }

    private void BindHud()
    {
        SetMessage("Top/TopBar/MoveCount/text", "moves");
        mLab_Score_text.Text = LM.GetMsg("YourScore");
        mLab_StageText.Text = LM.GetMsg("CurrentStage");

        var bar = Node.Find("Top/TopBar");
        mLab_Score = mGObj_Score.Get<NumberLabel>("LabelObj/Label");
        mLab_MoveCount = bar.Get<NumberLabel>("MoveCount/Label");
        mLab_MoveCount_Shadow = mLab_MoveCount.Node.Get<NumberLabel>("Shadow");
        mLab_StageNo = Node.Get<NumberLabel>("CharacterPanel/topright/Stage/Label");
        mLab_StageNo_Shadow = mLab_StageNo.Node.Get<NumberLabel>("Shadow");
        // The booster buttons must be set by now, which is why OnFirstRun calls BindBoosters
        // before this method.
        mLab_ItemNum1 = mSkillBtnObj1.Get<NumberLabel>("NumBack/Label");
        mLab_ItemNum2 = mSkillBtnObj2.Get<NumberLabel>("NumBack/Label");
        mLab_ItemNum3 = mSkillBtnObj3.Get<NumberLabel>("NumBack/Label");
        MoveCountCircleImg = bar.Get<Sprite>("MoveCount/movecircle");
        mScore_Tween = mGObj_Score.Get<ScaleTweener>("LabelObj");
        mImg_Star = [.. bar.Find("ProgressBar/Star/StarAnchor").Children.Select(star => star.Get<Sprite>())];
        mImg_Progress = bar.Get<Sprite>("ProgressBar/ProgressBarAnchor/ProgressBar");
        // Has to be read before the first refresh moves the bar, as each later position is an
        // offset from this one.
        mProgressBar_OriginPos = mImg_Progress.Node.LocalPosition;
        mProgressBar_Ani = mImg_Progress.Node.Get<Animator>("BarEffectObj");
        ProgressBarAniUpdate();
    }

    private void ResetHud()
    {
        // The flags are cleared and the stars greyed before UpdateText below, which lights at once
        // any star that the current score already earns.
        Array.Clear(bStarGet);
        foreach (var star in mImg_Star)
        {
            star.Name = "StarGrey";
            star.Node.Find("Burst").SetActive(false);
        }

        MoveCountCircleImg.Color = Color.White;
        ScoreLabelAniOnOff(false);
        UpdateText();
    }

    private void EarnStar(int index)
    {
        var star = mImg_Star[index];
        // Set so that the next frame of a count-up skips this star; otherwise its burst and tween
        // would start over each time.
        bStarGet[index] = true;
        star.Name = "StarYellow";
        star.Node.Find("Burst").SetActive(true);
        Tween.Scale(star.Node, 1.5f, 0.2f).PingPong(1).Essential();
    }

    // One endless tween and no chain of timers, so that an idle screen allocates nothing.
    private void ProgressBarAniUpdate()
    {
        // The tween only supplies a call per frame, and its value is ignored. The phase comes from
        // game time: 2.0 seconds after the start it is 0.4, below 1.16, so the glow is on; at 2.9
        // it is 1.3, so it is off until 3.2.
        var start = Time.GameSeconds;
        Tween.Value(mProgressBar_Ani.Node, 0, 1, GlowPeriod, _ =>
            mProgressBar_Ani.SetFlag("isActive", (Time.GameSeconds - start) % GlowPeriod < GlowSeconds)).PingPong();
    }
}
