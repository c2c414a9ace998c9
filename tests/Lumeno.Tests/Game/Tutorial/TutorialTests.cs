/*
 * Opens the tutorial popup of a stage in a test game and checks how long its demonstration lasts,
 * that it repeats exactly, what closing it leads to and which stages have one. Open brings up the
 * popup and hands back a DemoViewer, whose WatchCycle records a cycle to compare. The tests work
 * on the game field, which is new for each case because xUnit builds a new test object, and which
 * Dispose ends.
 */
namespace Lumeno.Tests.Game.Tutorial;

public sealed partial class TutorialTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTitle();

    /// <summary>
    /// The rows must keep the order of GameManager.arrTutorialStageIndex, because a test below
    /// compares the stage numbers with it one by one.
    /// </summary>
    public static TheoryData<int, float> LoopSeconds => new()
    {
        { 1, 2.85f }, { 2, 3.85f }, { 3, 3.85f }, { 4, 5.7f }, { 5, 2.8f }, { 6, 2.45f }, { 7, 4.45f }, { 8, 4.25f },
        { 18, 2.7f }, { 21, 3.85f }, { 31, 3.85f }, { 41, 4.65f }, { 51, 6.65f }, { 66, 5.65f }, { 86, 4.55f },
        { 111, 4.8f }, { 146, 9.25f }, { 191, 5.85f }, { 251, 3.25f }, { 301, 3.35f }, { 351, 3.35f }, { 401, 3.25f },
        { 451, 5.85f },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(LoopSeconds))]
    public void A_demonstration_plays_the_same_believable_cycle_whatever_came_before(int stage, float loopSeconds)
    {
        // The other demonstration must differ from the tested one, so stage 1 is paired with 5.
        // Its picture is taken first, before the tested one can leave anything behind.
        var other = stage == 1 ? 5 : 1;
        var otherPicture = Open(other).Picture();
        game.Click("BtnCheck");

        var viewer = Open(stage);
        var picture = viewer.Picture();
        Assert.NotEmpty(game.TextAt("Disc/DiscLabel"));
        var (first, second) = (viewer.WatchCycle(), viewer.WatchCycle());
        Assert.Equal(loopSeconds, first.Seconds, tolerance: 0.001f);
        Assert.Equal(picture, first.Film[0]);
        Assert.Equal(first.Film, second.Film);

        // What it leaves behind shows either in another demonstration or, if it is the only user, in itself.
        foreach (var seconds in (float[])[0.95f, loopSeconds - 1.3f])
        {
            // The second round uses viewer on the popup that the first round's last line leaves
            // open. For stage 1 the closes come 0.95 and 2.85 - 1.3 = 1.55 seconds after the wait.
            viewer.AwaitCycle();
            game.Run(seconds);
            game.Click("BtnCheck");
            Assert.Equal(otherPicture, Open(other).Picture());
            game.Click("BtnCheck");
            Assert.Equal(first.Film, Open(stage).WatchCycle().Film);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.2f, false)]
    [InlineData(3.2f, false)]
    [InlineData(0.6f, true)]
    [InlineData(4.6f, true)]
    public void Closing_at_any_moment_leads_through_the_mission_to_a_playable_stage(float seconds, bool byBackKey)
    {
        game.StartStage(TestGame.BoardStage);
        Open(4);
        game.Run(seconds);
        if (byBackKey)
            game.PressBack();
        else
            game.Click("BtnCheck");

        // These hold at once after the close, before anything settles. The pool's panel must be
        // back at Layer.Effects, since it lies at least 3 above the popup while a demonstration
        // shows.
        Assert.Equal(("FieldUI", true), (game.Focus.Name, game.Manager.mFieldUI.bShowMission));
        Assert.DoesNotContain(EffectManager.Instance.EffectList.SelectMany(pool => pool), effect => effect.IsActive);
        Assert.Equal(Layer.Effects, game.Manager.mPoolList.Get<Panel>().Depth);

        game.Settle().RunUntil(() => game.IsCalm);
        Assert.False(game.Manager.mImgPopupFade!.Node.IsActive);
        // Emptied just before the key press, so that what is heard at the end can only have come
        // after the mission was over.
        game.Heard.Clear();
        game.PressBack();
        game.WaitFor("PausePopup");
        Assert.NotEmpty(game.Heard);
    }

    [Fact]
    public void A_close_between_two_cycles_does_not_double_the_next_showing()
    {
        var first = Open(1).WatchCycle();
        game.Click("BtnCheck");

        var viewer = Open(1);

        Assert.False(game.Focus.Get<TutorialPopupUI>().bProgressTutorial);
        Assert.Equal(first.Film, viewer.WatchCycle().Film);
    }

    [Fact]
    public void Only_its_stages_open_it_and_play_waits_while_it_shows()
    {
        game.OpenStage(9);
        Assert.Equal(("FieldUI", true), (game.Focus.Name, game.Manager.mFieldUI.bShowMission));

        game.Settle();
        Open(8).WatchCycle();
        Assert.Equal((GameManager.GameState.MapLookAround, false), (game.Manager.mGameState, game.Manager.mFieldUI.bShowMission));
        Assert.InRange(game.Focus.Get<Panel>().Depth, Layer.Dimming + 1, game.Manager.mPoolList.Get<Panel>().Depth - 3);
        Assert.Equal(LoopSeconds.Select(row => (int)row[0]), GameManager.arrTutorialStageIndex);
    }

    /// <summary>
    /// Fails on a stage that opens no demonstration, so that a test cannot go on to watch some
    /// other screen.
    /// </summary>
    private DemoViewer Open(int stage)
    {
        game.OpenStage(stage);
        Assert.Equal("TutorialPopup", game.Focus.Name);
        return new DemoViewer(game);
    }
}
