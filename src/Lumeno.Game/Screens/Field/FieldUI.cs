namespace Lumeno.Game.Screens;

/// <summary>
/// The in-game screen. It shows the stage that the game manager plays and turns the player's swipes and presses into
/// requests. One screen serves every stage of a visit to the scene, so <see cref="StartStage"/> undoes all that a stage
/// may have changed on it.
/// </summary>
public sealed partial class FieldUI : UIContainer
{
    public Node ColorBomb02_WaitingEffect { get; private set; } = null!;

    public Node ColorBomb02_AfterEffect { get; private set; } = null!;

    /// <summary>Sets up the stage that the game manager has just reset.</summary>
    public void StartStage()
    {
        StageLog.Started();
        StopAllRoutines();
        SoundManager.Instance?.PlayRandomBGM();
        ResetCharacter();

        CreateCellBlockData();
        SettingCellOutLine();
        foreach (var cell in Game.mCellDataDicList.SelectMany(map => map.Cells))
            cell.UpdateData();

        ResetBanner();
        ShowLogoPieces(false);
        ResetBoosters();
        SetSpecialBlockForAD();
        ResetHud();
        SettingMissionText();
        mbDrag = false;
        Game.bActivateTwinkle = true;
        Game.mIsPewMoveCountCheck = false;

        if (Game.CheckTutorial())
            Game.StartTutorial();
        else
            ShowMission();
    }

    protected override void OnCreate()
    {
        Game.EnterScene(this, () =>
        {
            Game.InitField();
            Game.Init_Tutorial();
        });
        base.OnCreate();
    }

    protected override void OnFirstRun()
    {
        BindBoard();
        BindBoosters();
        BindHud();
        BindGoals();
        BindRewardedBlock();
        BindBanner();
        BindClearLogo();
        BindCharacter();
        ColorBomb02_WaitingEffect = Node.Find("ColorBomb02Effect/ColorBomb02_WaitingParticle");
        ColorBomb02_AfterEffect = Node.Find("ColorBomb02Effect/ColorBomb02_AfterParticle");

        SetChildBtn(Node.Find("Top"));
        SetChildBtn(Node.Find("Bottom/BottomBar"));
        StartStage();
        base.OnFirstRun();
    }
}
