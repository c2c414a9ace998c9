/*
 * Recover asks two questions in turn until both give null: Obstacle tells whether the game is at
 * rest, and only then does TryTheControls press real controls to see whether the screen works. Any
 * other answer is a phrase that completes the exception's message, and it leads to one attempt to
 * close something and a short run of the game. The whole test then starts afresh, so a passing
 * hitch is forgiven and only a lasting one ends in a BrokenPromiseException.
 */
using Lumeno.Playtest.Hostile;
using Lumeno.Playtest.Playing;
using static Lumeno.Game.Shell.GameManager.GameState;

namespace Lumeno.Playtest.Monkeying;

/// <summary>
/// Proves that no screen is a trap. From wherever the game stands it closes whatever is open, without paying for
/// anything, until it is in the lobby or has the turn in a stage, and finds that one in working order.
/// </summary>
/// <param name="usesTheKey">It closes things with the back key; otherwise with their buttons.</param>
public sealed class CalmPlayer(HeadlessGame game, bool usesTheKey)
{
    private const int PatienceSeconds = 120;
    private const float BeatSeconds = 0.25f;

    /// <summary>
    /// Names are matched exactly. Without the back key, a popup whose way out has another name
    /// holds the player until its patience ends.
    /// </summary>
    private static readonly string[] WaysOut =
        ["BtnClose", "BtnCheck", "BtnNo", "BtnQuit", "BtnOK", "SkillPopupCloseBtn", "Btn_Start"];

    private readonly GameManager manager = game.Manager;
    private readonly InputRouter input = game.World.Input;
    private readonly FrameTime time = game.World.Time;
    private readonly Player player = new(Policy.Random, seed: 0);

    /// <summary>One of the platform's cards or views, the topmost if there are several.</summary>
    private Node? Overlay => time.Holds > 0 ? input.Pick(Vector2.Zero)?.Node.TryGetAbove<Panel>()?.Node : null;

    private string Stage => $"stage {manager.miStageNo}";

    /// <exception cref="BrokenPromiseException">It has run out of patience.</exception>
    public void Recover()
    {
        // The monkey may hand over while a press is still held, which would mix with the presses
        // made here.
        input.CancelGesture();
        var giveUp = time.RealSeconds + PatienceSeconds;
        // TryTheControls runs only when there is no obstacle, since its key presses would
        // otherwise go to whatever is open.
        while ((Obstacle() ?? TryTheControls()) is { } obstacle)
        {
            if (time.RealSeconds > giveUp)
                throw new BrokenPromiseException($"After {PatienceSeconds} calm seconds {obstacle}.");
            CloseSomething();
            game.Run(BeatSeconds);
        }
    }

    /// <summary>
    /// A null container gives false, so a game in which nothing has the focus counts as obstructed.
    /// </summary>
    private static bool IsHome(Node? container) => container?.Name is "LobbyUI" or "FieldUI";

    /// <summary>What keeps the game from being at rest; null when nothing does.</summary>
    private string? Obstacle() => manager switch
    {
        _ when game.Ads.IsInterstitialShown || game.Ads.IsRewardedShown => "an advertisement is up",
        _ when Overlay is { } overlay => $"\"{overlay}\" lies over the game",
        { IsChangingScene: true } => "the scene is changing",
        _ when !IsHome(manager.PeekUIFocus()) => $"\"{manager.PeekUIFocus()}\" has the focus",
        { mPopupRoot.Children: [var popup, ..] } => $"\"{popup}\" is open without the focus",
        { mImgFade.Node.IsActive: true } or { mImgPopupFade.Node.IsActive: true } => "the screen is dimmed",
        { isSaving: true } or { isLoading: true } => "a saved game is under way",
        _ when time is { Scale: not 1 } or { Holds: not 0 } => "time stands still",
        _ when !UIContainer.mbEnableBackKey => "the back key is off",
        { mSceneType: SceneType.Lobby } => manager.bAttendPopUpShow ? "the daily bonus keeps the stages shut" : null,
        { mGameState: not InputWait } => $"{Stage} stands in {manager.mGameState}",
        { mFieldUI.IsBoosterSelected: true } => "a booster is selected",
        _ when !game.IsSettled => $"{Stage} takes no input",
        _ => null,
    };

    /// <summary>
    /// Closes one thing at most, advertisements first, then an overlay, then whatever has the
    /// focus. Recover comes back for the next one after a beat. A rewarded advertisement is closed
    /// as unwatched.
    /// </summary>
    private void CloseSomething()
    {
        if (game.Ads.IsRewardedShown)
            game.Ads.CloseRewarded(watchedToTheEnd: false);
        else if (game.Ads.IsInterstitialShown)
            game.Ads.CloseInterstitial();
        else if ((Overlay ?? manager.PeekUIFocus()) is { } top)
            Leave(top);
    }

    private void Leave(Node top)
    {
        // A home screen is where Recover wants to be, so it is left alone, unless a booster is
        // selected on the field, which must be put back first.
        if (IsHome(top) && top.TryGet<FieldUI>() is not { IsBoosterSelected: true })
            return;
        // TitleUI is left by its button even when the key is in use. If no button qualifies,
        // nothing is pressed and the patience runs on.
        if (usesTheKey && top.Name != "TitleUI")
            game.PressBack();
        else if (top.ComponentsBelow<Collider>().Find(IsAWayOut) is { } wayOut)
            game.Click(wayOut.Node);
    }

    private bool IsAWayOut(Collider button) => WaysOut.Contains(button.Node.Name) && IsInReach(button.Node);

    /// <summary>
    /// The button must be what a press at its own position would hit, so one that is covered or off
    /// the screen does not count.
    /// </summary>
    private bool IsInReach(Node button) =>
        Screen.Bounds.Contains(button.ScreenPosition) && input.Pick(button.ScreenPosition)?.Node == button;

    /// <summary>What is wrong on a screen at rest; null when nothing is.</summary>
    private string? TryTheControls()
    {
        // Both are read before the key presses below, which move the focus to a popup.
        var (screen, inLobby) = (game.Focus, manager.mSceneType == SceneType.Lobby);
        if (!inLobby && BoardInvariants.Broken(manager, hasSettled: false).FirstOrDefault() is { } fault)
            return $"{fault} in {Stage}";

        game.PressBack();
        if (game.Focus.Name != (inLobby ? "ExitPopup" : "PausePopup"))
            return $"the back key does nothing on \"{screen}\"";
        // The second press must close the popup that the first one opened. Twice the closing time
        // lets it finish, and Obstacle then confirms that nothing stayed behind.
        game.PressBack();
        game.Run(2 * GameManager.PopupCloseSeconds);
        return Obstacle() ?? (inLobby ? TryTheLobby(screen) : TryTheStage(screen));
    }

    private string? TryTheLobby(Node lobby)
    {
        if (lobby.Get<NumberLabel>("Top/Field_Gold/Label").Value != manager.iCoin)
            return "the lobby shows another balance";
        // A lobby with every stage item covered or off the screen would be a trap, so one within
        // reach is enough.
        return lobby.ComponentsBelow<StageItem>().Exists(item => IsInReach(item.Node)) ? null : "no stage is in reach";
    }

    private string? TryTheStage(Node field)
    {
        if (Booster.All.Any(booster => Shown(booster) != manager.GetItemNum(booster.Index)))
            return $"{Stage} shows other boosters than the player has";
        if (player.Choose(manager) is not { } move)
            return $"{Stage} has no move";
        game.Swipe(move.X, move.Y, move.Direction);
        // The state is read straight after the swipe, with no explicit run in between. A stage
        // that passes is thus left in DragWait with a real move under way, not in InputWait.
        return manager.mGameState == DragWait ? null : $"{Stage} refuses the move {move}";

        int Shown(Booster booster) =>
            field.Get<NumberLabel>($"Bottom/BottomBar/{booster.ButtonName}/NumBack/Label").Value;
    }
}
