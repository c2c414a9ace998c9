/*
 * Checks the timed shows of the field screen: the few-moves and shuffle banners, the clear logo
 * and the character's clips. The tests start a show through a turn or by a direct call on the
 * field, then run game time past the moment when it should end. What matters is the effect on the
 * turn cycle: when the state is handed back, which input is refused and whether a move is charged.
 */
using static Lumeno.Game.Shell.GameManager.GameState;
using static Lumeno.Tests.Game.Screens.FieldFixtures;

namespace Lumeno.Tests.Game.Screens;

/// <summary>The banners, the clear logo and the character.</summary>
public sealed class ShowTests
{
    // From the start of a banner to the matching pass that ends it.
    private const float BannerSeconds = 1.45f;

    [Fact]
    public void The_warning_ends_in_a_pass_that_uses_no_move_and_makes_no_later_turn_free()
    {
        // Six moves become five with the first clear, which is the count that brings up the
        // warning.
        using var game = Stage("moves: 6");
        game.ClearTheReds();
        Assert.Equal(LM.GetMsg("Few_move"), game.TextAt("Shuffle/Label"));

        game.Run(3);
        Assert.Equal((5, 0), (game.Manager.miMoveCount, game.TimesHeard("Stage_Shuffle")));
        Assert.Equal(4, game.Swipe(6, 1, Direction.Up).Settle().Manager.miMoveCount);
    }

    [Fact]
    public void A_shuffle_that_follows_the_warning_happens_once_before_the_board_is_handed_back()
    {
        // Unlike TwoMoves, this board has no second move waiting on the right, so a shuffle
        // follows the warning.
        using var game = TestGame.OnBoard("moves: 6\nR R G\nP Y R");
        game.ClearTheReds().RunUntil(() => game.State == ShuffleWait);
        Assert.Equal("Shuffle~!", game.TextAt("Shuffle/Label"));

        var frames = game.RunUntil(() => game.State != ShuffleWait);

        Assert.Equal(BannerSeconds, frames * FrameTime.Step, tolerance: 0.04);
        // Tuple elements are evaluated from left to right, so the sound is counted before Settle
        // runs, and the move count is read after it.
        Assert.Equal((1, 5), (game.TimesHeard("Stage_Shuffle"), game.Settle().Manager.miMoveCount));
    }

    [Fact]
    public void The_banners_timer_does_not_drop_a_combination_that_is_being_swapped()
    {
        using var game = TestGame.OnBoard($"{TwoMoves}\n# # # # # # # G- Y|");
        game.Field.ShowShuffle(false);
        // Stops 0.05 seconds short of the banner's end, so its timer runs out while the two
        // specials are still being swapped. Both must be gone afterwards; had the timer handed the
        // state back too early, they could remain.
        game.Run(BannerSeconds - 0.05f);

        game.Swipe(7, 2, Direction.Right).Settle();

        game.AssertBoard("? ? ?\n? ? ?\n# # # # # # # . .");
    }

    [Theory]
    [InlineData(MapMove)]
    [InlineData(Finale)]
    [InlineData(ResultClear)]
    [InlineData(ResultFail)]
    public void The_banners_timer_leaves_a_scroll_the_finale_and_a_result_alone(GameManager.GameState state)
    {
        using var game = Stage();
        game.Field.ShowShuffle(false);
        // The state is forced after the banner has started. Three seconds is about twice the
        // banner's length, so its timer has run out by the time the state is compared.
        game.Manager.mGameState = state;

        game.Run(3);

        Assert.Equal((state, false), (game.State, game.Manager.bShuffleCheck));
    }

    [Fact]
    public void The_clear_logo_takes_no_input_and_releases_the_finale_after_its_time()
    {
        using var game = Stage("moves: 6\ngoals: Block RedBlock 3");
        game.Swipe(2, 1, Direction.Up).RunUntil(() => game.Manager.mbStageComplete);
        var start = game.World.Time.GameSeconds;

        game.ClickBar("BtnItem1");
        game.ClickBar("BtnOption");
        // This swipe would make a run of three B, and the state is InputWait, so the refusal has
        // to come from the completed stage.
        game.Swipe(6, 1, Direction.Up);
        Assert.Equal((false, "FieldUI", InputWait), (game.Field.IsBoosterSelected, game.Focus.Name, game.State));
        // The clear leaves five moves, the count at which the warning banner would otherwise
        // appear with its character.
        Assert.False(game.Focus.Find("Shuffle/Character").IsActive);

        game.RunUntil(() => game.Manager.mbShowStageClear);
        Assert.Equal(2.5, game.World.Time.GameSeconds - start, tolerance: 0.02);
        // The finale is released while the logo may still be fading, so its sprites get another
        // 0.55 seconds to go.
        game.Run(0.55f);
        Assert.DoesNotContain(
            game.Focus.Find("Center/Block/List/ClearLogo").ComponentsBelow<Sprite>(), sprite => sprite.IsRunning);
    }

    [Fact]
    public void The_character_reacts_once_from_rest_and_never_leaves_its_fever()
    {
        using var game = Stage();
        var character = game.Focus.Get<SkeletonAnimation>("CharacterPanel/CharacterAnchor/Character");

        game.Field.PlayCharacterAni("gun1", false, 1);
        Assert.StartsWith("gun", character.ClipName);
        game.Run(1.1f);
        Assert.StartsWith("idle", character.ClipName);

        // The looping fever must hold against a later reaction. After three seconds, gun2 would
        // have ended and an idle clip would show if it had been accepted.
        game.Field.PlayCharacterAni("fever", true, 1.5f);
        game.Field.PlayCharacterAni("gun2", false, 1);
        game.Run(3);
        Assert.Equal("fever", character.ClipName);
    }
}
