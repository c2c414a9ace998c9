namespace Lumeno.Game.Screens;

// The head-up display keeps no state of the stage: whoever changes a number asks for a refresh.
public sealed partial class FieldUI
{
    private const float GlowPeriod = 1.6f;
    private const float GlowSeconds = 1.16f;

    private static readonly Vector2 mProgressBar_BasicUnit = new(HudParts.ProgressWidth, 0);

    private readonly bool[] bStarGet = new bool[3];
    private NumberLabel mLab_Score = null!;
    private NumberLabel mLab_StageNo = null!;
    private NumberLabel mLab_MoveCount = null!;
    private NumberLabel[] mLab_ItemNum = [];
    private ScaleTweener mScore_Tween = null!;
    private Sprite[] mImg_Star = [];
    private Sprite mImg_Progress = null!;
    private Vector2 mProgressBar_OriginPos;
    private Animator mProgressBar_Ani = null!;

    /// <summary>The ring around the moves, which turns red when few are left.</summary>
    public Sprite MoveCountCircleImg { get; private set; } = null!;

    public void UpdateText()
    {
        mLab_StageNo.Value = Game.miStageNo;
        mLab_MoveCount.Value = Game.miMoveCount;
        for (var i = 0; i < mLab_ItemNum.Length; i++)
            mLab_ItemNum[i].Value = Game.GetItemNum(i);
        UpdateScoreText();
    }

    /// <summary>Refreshes the score, its bar and its stars. It runs in every frame of a count-up.</summary>
    public void UpdateScoreText()
    {
        mLab_Score.Value = Game.miStageScore;
        var target = Game.GetScoreCount(true);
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
        if (!isOn)
            mScore_Tween.ResetToBeginning();
    }

    private void BindHud()
    {
        SetMessage("Top/TopBar/MoveCount/text", "moves");
        SetMessage("Top/TopBar/Score/Title", "YourScore");
        SetMessage("CharacterPanel/topright/Stage/text", "CurrentStage");

        var bar = Node.Find("Top/TopBar");
        mLab_Score = bar.Get<NumberLabel>("Score/LabelObj/Label");
        mLab_MoveCount = bar.Get<NumberLabel>("MoveCount/Label");
        mLab_StageNo = Node.Get<NumberLabel>("CharacterPanel/topright/Stage/Label");
        mLab_ItemNum = [.. mSkillBtnObj.Select(button => button.Get<NumberLabel>("NumBack/Label"))];
        MoveCountCircleImg = bar.Get<Sprite>("MoveCount/movecircle");
        mScore_Tween = bar.Get<ScaleTweener>("Score/LabelObj");
        mImg_Star = [.. bar.Find("ProgressBar/Star/StarAnchor").Children.Select(star => star.Get<Sprite>())];
        mImg_Progress = bar.Get<Sprite>("ProgressBar/ProgressBarAnchor/ProgressBar");
        mProgressBar_OriginPos = mImg_Progress.Node.LocalPosition;
        mProgressBar_Ani = mImg_Progress.Node.Get<Animator>("BarEffectObj");
        ProgressBarAniUpdate();
    }

    private void ResetHud()
    {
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
        bStarGet[index] = true;
        star.Name = "StarYellow";
        star.Node.Find("Burst").SetActive(true);
        Tween.Scale(star.Node, 1.5f, 0.2f).PingPong(1).Essential();
    }

    // One endless tween and no chain of timers, so that an idle screen allocates nothing.
    private void ProgressBarAniUpdate()
    {
        var start = Time.GameSeconds;
        Tween.Value(mProgressBar_Ani.Node, 0, 1, GlowPeriod, _ =>
            mProgressBar_Ani.SetFlag("isActive", (Time.GameSeconds - start) % GlowPeriod < GlowSeconds)).PingPong();
    }
}
