using Lumeno.Playtest.Hostile;
using Lumeno.Playtest.Playing;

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

    private static readonly string[] WaysOut = ["BtnClose", "BtnCheck", "BtnNo", "BtnQuit", "BtnOK", "SkillPopupCloseBtn", "Btn_Start"];

    private readonly GameManager manager = game.Manager;
    private readonly Player player = new(Policy.Random, seed: 0);

    /// <summary>One of the platform's cards or views, the topmost if there are several.</summary>
    private Node? Overlay => game.World.Time.Holds > 0 ? game.World.Input.Pick(Vector2.Zero)?.Node.TryGetAbove<Panel>()?.Node : null;

    /// <exception cref="BrokenPromiseException">It has run out of patience.</exception>
    public void Recover()
    {
        game.World.Input.CancelGesture();
        var giveUp = game.World.Time.RealSeconds + PatienceSeconds;
        while ((Obstacle() ?? TryTheControls()) is { } obstacle)
        {
            if (game.World.Time.RealSeconds > giveUp)
                throw new BrokenPromiseException($"After {PatienceSeconds} calm seconds {obstacle}.");
            CloseSomething();
            game.Run(BeatSeconds);
        }
    }

    /// <summary>What keeps the game from being at rest; null when nothing does.</summary>
    private string? Obstacle() => manager switch
    {
        _ when game.Ads.IsInterstitialShown || game.Ads.IsRewardedShown || Overlay is not null => "an advertisement or a view is up",
        { IsChangingScene: true } => "the scene is changing",
        _ when manager.PeekUIFocus()?.Name is not ("LobbyUI" or "FieldUI") => $"\"{manager.PeekUIFocus()}\" has the focus",
        { mPopupRoot.Children: [var popup, ..] } => $"\"{popup}\" is open without the focus",
        { mImgFade.Node.IsActive: true } or { mImgPopupFade.Node.IsActive: true } => "the screen is dimmed",
        { isSaving: true } or { isLoading: true } => "a saved game is under way",
        _ when game.World.Time is { Scale: not 1 } or { Holds: not 0 } => "time stands still",
        _ when !UIContainer.mbEnableBackKey => "the back key is off",
        { mSceneType: SceneType.Lobby } => manager.bAttendPopUpShow ? "the daily bonus keeps the stages shut" : null,
        { mGameState: not GameManager.GameState.InputWait } => $"stage {manager.miStageNo} stands in {manager.mGameState}",
        { mFieldUI.IsBoosterSelected: true } => "a booster is selected",
        _ when !game.IsSettled => $"stage {manager.miStageNo} takes no input",
        _ => null,
    };

    private void CloseSomething()
    {
        var top = Overlay ?? manager.PeekUIFocus();
        if (game.Ads.IsRewardedShown)
        {
            game.Ads.CloseRewarded(watchedToTheEnd: false);
        }
        else if (game.Ads.IsInterstitialShown)
        {
            game.Ads.CloseInterstitial();
        }
        else if (top is not null && (top.Name is not ("LobbyUI" or "FieldUI") || top.TryGet<FieldUI>() is { IsBoosterSelected: true }))
        {
            if (usesTheKey && top.Name != "TitleUI")
                game.PressBack();
            else if (top.ComponentsBelow<Collider>().Find(button => WaysOut.Contains(button.Node.Name) && IsInReach(button)) is { } wayOut)
                game.Click(wayOut.Node);
        }
    }

    private bool IsInReach(Collider button) =>
        button.Node.IsActive && Screen.Bounds.Contains(button.Node.ScreenPosition) && game.World.Input.Pick(button.Node.ScreenPosition) == button;

    /// <summary>What does not answer on a screen at rest; null when all does.</summary>
    private string? TryTheControls()
    {
        var (screen, inLobby) = (game.Focus, manager.mSceneType == SceneType.Lobby);
        if (!inLobby && BoardInvariants.Broken(manager, hasSettled: false).FirstOrDefault() is { } fault)
            return $"{fault} in stage {manager.miStageNo}";

        game.PressBack();
        if (game.Focus.Name != (inLobby ? "ExitPopup" : "PausePopup"))
            return $"the back key does nothing on \"{screen}\"";
        game.PressBack();
        game.Run(2 * GameManager.PopupCloseSeconds);
        return Obstacle() ?? (inLobby ? TryTheList(screen) : TryAMove());
    }

    private string? TryTheList(Node lobby) =>
        lobby.ComponentsBelow<StageItem>().Exists(stage => IsInReach(stage.Node.Get<Collider>())) ? null : "no stage is in reach";

    private string? TryAMove()
    {
        if (player.Choose(manager, refused: new HashSet<Swipe>()) is not { } move)
            return $"stage {manager.miStageNo} has no move";
        game.Swipe(move.X, move.Y, move.Direction);
        return manager.mGameState == GameManager.GameState.DragWait ? null : $"stage {manager.miStageNo} refuses the move {move}";
    }
}
