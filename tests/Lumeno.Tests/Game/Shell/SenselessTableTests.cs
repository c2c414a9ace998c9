/*
 * Gives the game stage and map tables that can be read but describe nonsense. One test starts
 * stages that cannot be built and expects an error naming the table and the fault, with the stored
 * progress untouched; the other spreads odd codes over a map, plays it to an end and draws it.
 * Both turn a StagePlan into the resources of a GameSetup.
 */
using Lumeno.Playtest.Playing;
using Lumeno.Playtest.Tables;

namespace Lumeno.Tests.Game.Shell;

/// <summary>Tables that load, but whose content no designer meant.</summary>
public sealed class SenselessTableTests
{
    private static readonly int[] OddCodes = [int.MinValue, -999, -7, 49, 63, 81, 87, 9999, int.MaxValue];

    /// <summary>
    /// Each row spoils one thing in an otherwise valid stage 9. The third claims two maps but names
    /// one, so the second name is read as empty.
    /// </summary>
    [Theory]
    [InlineData(3, "Own", 1, 1, "stage 9 is missing")]
    [InlineData(9, "Other", 1, 1, "stage 9 has the unknown map \"Other\"")]
    [InlineData(9, "Own", 2, 1, "stage 9 has the unknown map \"\"")]
    [InlineData(9, "Own", 0, 1, "stage 9 cannot have 0 sub-maps")]
    [InlineData(9, "Own", 7, 1, "stage 9 cannot have 7 sub-maps")]
    [InlineData(9, "Own", 1, 0, "stage 9 has a sub-map in slot 0, not in 1 to 9")]
    [InlineData(9, "Own", 1, 10, "stage 9 has a sub-map in slot 10, not in 1 to 9")]
    public void A_stage_that_cannot_be_built_is_named_as_it_starts_and_costs_no_progress(
        int number, string map, int mapCount, int slot, string fault)
    {
        var plan = new StagePlan(new StageRow(number, [map], [slot]) { MapCount = mapCount }, [new MapSheet("Own")]);
        var setup = new GameSetup { Resources = plan.ToResources(copies: [1, 2, 4]) };
        using (var game = TestGame.InLobby(cleared: 300, setup))
        {
            var error = Assert.Throws<InvalidDataException>(() => game.StartStage(9));
            Assert.Equal($"{StageTable.Resource}: {fault}", error.Message);
        }

        // A new game on the same setup reads the profile from storage, which shows what the failed
        // start left there.
        using var restarted = new TestGame(setup);
        Assert.Equal(300, restarted.Manager.iClearLevel);
        Assert.Equal([500, 1, 1, 1], restarted.Belongings);
    }

    [Fact]
    public void Codes_out_of_range_are_played_and_drawn_without_a_fault() => Assert.All(OddCodes, code =>
    {
        var map = new MapSheet("Own") { Moves = 3, SkillDisable = code };
        map.Goals = [new((MissionType)code, 5), new(MissionType.Block, 5, code)];
        // Each layer gets the code in a different cell, and the flow gets it bare and with a
        // suffix, as in 49 and 49_13.
        map.Blocks[10] = map.Back[30] = map.Front[50] = map.Warp[70] = code;
        (map.Flow[16], map.Flow[4]) = ($"{code}", $"{code}_13");
        var tables = StagePlan.Of(9, map).ToResources(copies: [1, 2, 3]);
        using var game = TestGame.InLobby(setup: new GameSetup { Resources = tables });

        var outcome = new StageRun(game.StartStage(9)).Finish(Policy.Random, seed: 1);
        new DrawList().Fill(game.World);

        // Winning or losing are equally good; what counts is that the three moves lead to an end.
        Assert.Contains(outcome, new[] { Outcome.Clear, Outcome.Fail });
    });
}
