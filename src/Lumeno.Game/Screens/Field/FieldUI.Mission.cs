namespace Lumeno.Game.Screens;

// The mission popup drops in as a stage starts, holds until it is tapped or its time is up, and flies out.
public sealed partial class FieldUI
{
    private const float MissionFlightSeconds = 0.5f;
    private const float MissionHoldSeconds = 2;
    private const float MissionBump = 50;
    private const float MissionBumpSeconds = 0.05f;
    private const float MissionAwayY = 1300;

    /// <summary>The mission popup or a tutorial shows: the screen takes no input and the turn stands still.</summary>
    public bool bShowMission { get; set; }

    /// <summary>The mission popup has come in, and a tap would send it away.</summary>
    public bool mbWaitGoalPush { get; private set; }

    /// <summary>Runs the mission popup, whose end lets the player make the first move.</summary>
    public void ShowMission()
    {
        bShowMission = true;
        var popup = Node.Find("GoalPush");
        popup.SetActive(true);
        SetMessage("GoalPush/Title/Label", "Mission");
        SetMessage("GoalPush/info", "Press_To_Continue");
        SoundManager.Play(eSoundType.Open_MissionPopup);
        foreach (var goal in StageGoal.OfStage())
            SettingMissionPopUpIcon(goal, popup.Get<Grid>("Grid"));

        mbEnableBackKey = false;
        Game.PopupFadeOn();
        SetCharacterAway(true);
        StartRoutine(FlyMission(popup));
    }

    public void CB_CloseTutorial()
    {
        bShowMission = false;
        mbEnableBackKey = true;
        Game.ClearUIFocusStack();
        Game.PushUIFocus(Node);
    }

    private static void OnClickGoalPush(Node popup) => Tween.Cancel(popup, complete: true);

    private static Wait Glide(Node popup, float y, float seconds)
    {
        Tween.MoveLocalY(popup, y, seconds);
        return Wait.Seconds(seconds);
    }

    private void SettingMissionPopUpIcon(StageGoal goal, Grid grid)
    {
        var icon = World.Instantiate(Prefabs.UI + "Goal", grid.Node);
        icon.Get<Sprite>("GoalIcon").Name = goal.IconName;
        icon.Get<Label>("Label").Text = goal.Text;
        grid.Reposition();
    }

    private IEnumerator<Wait> FlyMission(Node popup)
    {
        var start = popup.LocalPosition;
        var tapArea = popup.Get<Collider>();
        yield return Glide(popup, 0, MissionFlightSeconds);
        yield return Glide(popup, MissionBump, MissionBumpSeconds);

        AdmobManager.Instance.ShowBannerAD();
        AdmobManager.Instance.RequestNativeAd();
        tapArea.Click = OnClickGoalPush;
        tapArea.Enabled = mbWaitGoalPush = true;
        var hold = Tween.MoveLocalY(popup, 0, MissionBumpSeconds).Delayed(MissionHoldSeconds);
        while (hold.IsRunning)
            yield return Wait.Frame;

        tapArea.Enabled = mbWaitGoalPush = false;
        yield return Glide(popup, -MissionBump, MissionBumpSeconds);
        yield return Glide(popup, -MissionAwayY, MissionFlightSeconds);

        SetCharacterAway(false);
        popup.Find("Grid").DestroyChildren();
        popup.LocalPosition = start;
        popup.SetActive(false);
        bShowMission = false;
        mbEnableBackKey = true;
        Game.mGameState = GameManager.GameState.InputWait;
        Game.ActivateFadeOut(0.2f);
        Game.PopupFadeOffUnlessAPopupIsOpen();
    }
}
