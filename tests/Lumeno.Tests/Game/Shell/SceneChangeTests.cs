/*
 * Changes scene in three directions and checks that nothing of the old scene survives while the
 * notice raised on the way does. The game starts in the lobby with 20 stages cleared; where the
 * change sets out from a stage, stage 9 is first started and paused.
 */
namespace Lumeno.Tests.Game.Shell;

public sealed class SceneChangeTests : IDisposable
{
    private readonly TestGame game = TestGame.InLobby(cleared: 20);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SceneType.Lobby, SceneType.Game)]
    [InlineData(SceneType.Game, SceneType.Game)]
    [InlineData(SceneType.Game, SceneType.Lobby)]
    public void A_change_leaves_no_old_popup_dimming_or_pause_drops_further_requests_and_shows_what_came_meanwhile(
        SceneType from, SceneType to)
    {
        var manager = game.Manager;
        manager.miStageNo = 9;
        if (from == SceneType.Game)
        {
            game.StartStage(9).RunUntil(() => game.IsCalm);
            game.PressBack();
            Assert.Equal("PausePopup", game.Focus.Name);
        }

        game.Analytics.AppEvents.Clear();
        manager.ShowNotice("before");
        Action change = to == SceneType.Game ? manager.LoadGame : manager.LoadLobby;
        change();
        game.Step();
        manager.ShowNotice("during");
        game.RunUntil(() =>
        {
            if (!manager.IsChangingScene)
                return true;
            // Both requests come while a change is running and must be dropped; the scene reached
            // and the single play event below show that they were.
            manager.LoadGame();
            manager.LoadLobby();
            return false;
        });
        game.Run(6);
        if (to == SceneType.Game)
        {
            // The notice must still dim the board when the stage is ready for input.
            game.RunUntil(() => manager.mGameState == GameManager.GameState.InputWait);
            Assert.True(manager.mImgPopupFade!.Node.IsActive);
        }

        Assert.Equal("during", game.ReadNotice());
        Assert.Equal((to, to == SceneType.Game ? "FieldUI" : "LobbyUI"), (manager.mSceneType, game.Focus.Name));
        Assert.Equal(to == SceneType.Game ? 1 : 0, game.Analytics.AppEvents.Count(line => line == "i_scene_play 9"));
        Assert.Empty(manager.mPopupRoot!.Children);
        // A time scale of 1 shows that the pause of the old stage was lifted.
        Assert.Equal((true, false, 1), (game.IsCalm, manager.mImgPopupFade!.Node.IsActive, game.World.Time.Scale));
    }
}
