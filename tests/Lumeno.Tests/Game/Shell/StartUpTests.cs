/*
 * Follows a run from the logo to the title and into the first stage, with the events and sounds it
 * gives off on the way. It also covers a run that opens in a later scene, and a second run forty
 * days after the first.
 */
namespace Lumeno.Tests.Game.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void The_title_follows_the_logo_after_two_seconds_and_starts_the_game_once()
    {
        using var game = new TestGame();
        var frames = game.RunUntil(() => game.World.Scenes.ActiveName == SceneNames.Title);
        // Two seconds are 120 frames at 60 a second; up to four more are allowed for the switch of
        // scene.
        Assert.InRange(frames, 120, 124);

        game.ToTitle();
        // However often the button is pressed, the lists below hold one start, one play and one
        // sound of each kind.
        game.Hammer("Btn_Start");
        game.WaitFor("TutorialPopup");

        Assert.Equal(["activated", "i_scene_title success", "c_start scene_title", "i_scene_play 1"], game.Analytics.AppEvents);
        Assert.Equal(["StagePlay English_1_1.0.17"], game.Analytics.PlainEvents);
        Assert.Equal(
            (1, 1, 1),
            (game.TimesHeard("Opening"), game.TimesHeard("Click_StartBtn"), game.TimesHeard("Click_StartVoice")));
    }

    [Theory]
    [InlineData(SceneNames.Lobby)]
    [InlineData(SceneNames.Game)]
    public void A_run_that_begins_in_a_later_scene_goes_through_the_title(string scene)
    {
        using var game = new TestGame();
        game.World.Scenes.Open(scene);

        game.ToTitle();
        game.Click("Btn_Start");

        game.WaitFor("TutorialPopup");
    }

    [Fact]
    public void The_install_date_stays_that_of_the_first_run_and_only_resuming_is_an_activation()
    {
        var setup = new GameSetup();
        setup.Clock.Now = new DateTime(2031, 2, 3);
        TestGame.AtTitle(setup).Dispose();
        setup.Clock.Now += TimeSpan.FromDays(40);

        using var game = TestGame.AtTitle(setup);
        // Clearing drops the events of the start itself, so the one activation left comes from the
        // pause and resume below.
        game.Analytics.AppEvents.Clear();
        game.World.SetPaused(true);
        game.World.SetPaused(false);

        // Had the second run replaced the date, it would read 20310315.
        Assert.Equal("20310203", FacebookManager.firstinstall);
        Assert.Equal(["activated"], game.Analytics.AppEvents);
    }
}
