/*
 * Runs the playtest tool's play verb and checks its JSON results, exit status and error lines.
 * Some tests play the first stages as the tool finds them; the others build a small board with
 * Still, and Write or PlayOwn puts it into a temporary table folder as stage 1.
 */
using System.Text.Json.Nodes;
using Lumeno.Playtest.Cli;
using Lumeno.Playtest.Tables;

namespace Lumeno.Tests.Playtest;

public sealed class PlayVerbTests : IDisposable
{
    private const int Red = (int)BlockType.RedBlock;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("greedy")]
    [InlineData("random")]
    public void The_first_stages_end_and_a_seed_gives_one_result_whatever_the_jobs(string policy)
    {
        var (alone, together) = (Plays(jobs: 1), Plays(jobs: 4));

        // Ten stages with three seeds each give 30 plays.
        Assert.Equal(30, alone.Count);
        Assert.All(alone, play => Assert.Matches("\"outcome\":\"(clear|fail)\"", play));
        Assert.Equal(alone, together);

        // Cuts each line before "seconds", the one value here that depends on how fast the machine
        // runs. What stands before it must agree, and so must the order of the lines, whatever the
        // number of jobs.
        List<string> Plays(int jobs) =>
            [.. Run($"--stages 1-10 --seeds 1-3 --policy {policy} --jobs {jobs} --json").Lines
                .Select(line => line.Split("\"seconds\"")[0])];
    }

    [Fact]
    public void Given_swipes_stop_with_the_board_in_cell_file_codes()
    {
        // Nothing drops in. The swipe lines up four reds in the bottom row; the refused one before it costs nothing.
        var map = Still(72, Red, Red, (int)BlockType.BlueBlock, Red, (int)BlockType.ColorBomb);
        (map.Blocks[65], map.Back[72], map.Front[0]) = (Red, (int)TileType.BSlateLv2, (int)TileType.Bag);

        var play = PlayOwn(map, "--swipes", "0,8,R 2,7,D");

        Assert.Equal(
            ["stage", "seed", "outcome", "turns", "movesLeft", "score", "stars", "frames", "seconds", "blocks", "back", "front"],
            play.AsObject().Select(entry => entry.Key));
        // Two swipes are given but one turn is counted, because the first only changes red for
        // red.
        Assert.Equal(("stopped", 1, 19), ((string?)play["outcome"], (int)play["turns"]!, (int)play["movesLeft"]!));
        // The second swipe brings the red from cell 65 down to 74, in place of the blue, and
        // completes the four on 72 to 75. The moved block is the one that becomes RedBlock_V. The
        // match also takes the slate under cell 72 from level 2 to level 1.
        Assert.Equal([50, 50, (int)BlockType.RedBlock_V, 50, 37], Codes("blocks")[72..77]);
        Assert.Equal(((int)TileType.BSlateLv1, (int)TileType.Bag), (Codes("back")[72], Codes("front")[0]));

        int[] Codes(string layer) => [.. play[layer]!.AsArray().GetValues<int>()];
    }

    /// <summary>
    /// PlayOwn also demands the success status, so being blocked does not count as a failure of the
    /// run.
    /// </summary>
    [Fact]
    public void A_board_without_a_move_is_blocked_which_is_no_fault() =>
        Assert.Equal("blocked", (string?)PlayOwn(Still(72, Red, Red))["outcome"]);

    [Fact]
    public void An_exception_is_an_outcome_and_a_failing_exit_status()
    {
        folder.Write("stages.tsv", new StageRow(1, ["Missing"], [1]).RowText());
        folder.Write("maps.tsv", "");

        var (status, lines, _) = Run("--stages 1 --seeds 1 --json --tables", folder.Root);

        Assert.Equal(Verb.Failure, status);
        Assert.Matches("\"outcome\":\"error\".*\"error\":\".*Missing", Assert.Single(lines));
    }

    [Theory]
    [InlineData("--stages 9-1 --seeds 1", "--stages: \"9-1\" is not a range")]
    [InlineData("--stages 1 --seeds 1 --swipes 9,0,R", "\"9,0,R\" is not a swipe")]
    [InlineData("--stages 1 --seeds 1 --jobs 0", "--jobs")]
    [InlineData("--stages 1 --seeds 1", "Own.tsv, line 2: \"x\" is not a BTile code")]
    public void Bad_input_is_answered_with_one_line(string options, string expected)
    {
        Write(Still(0));
        // Written after the sound tables, to replace the map file. The broken file is there in all
        // four cases, yet a bad option must be answered alone, without a word about the table.
        folder.Write("maps/Own.tsv", "0\t0\t0\t0\t0\t0\t0\t0\t0\nx");

        var (status, lines, error) = Run($"{options} --tables", folder.Root);

        Assert.Equal((Verb.BadInput, 0), (status, lines.Length));
        Assert.Contains(expected, Assert.Single(error));
    }

    /// <summary>A board without flow that holds just these blocks, from a cell on.</summary>
    private static MapSheet Still(int first, params int[] blocks)
    {
        var map = new MapSheet("Own") { Goals = [new Goal(MissionType.Score, 9999)] };
        Array.Fill(map.Flow, "x_-1");
        Array.Fill(map.Blocks, (int)BlockType.Empty);
        blocks.CopyTo(map.Blocks, first);
        return map;
    }

    /// <summary>
    /// The options are split at spaces, so a folder path, which may hold one, goes in more. That is
    /// why option texts end in "--tables": the first entry of more becomes its value.
    /// </summary>
    private static (int Status, string[] Lines, string[] Error) Run(string options, params string[] more) =>
        Tool.Run(["play", .. options.Split(' '), .. more]);

    private void Write(MapSheet map)
    {
        var tables = new TableFolder(folder.Root);
        tables.Put(StagePlan.Of(1, map));
        tables.Write();
    }

    /// <summary>
    /// Plays stage 1 with seed 1 and returns its one line of output as JSON. It suits only plays
    /// that end with the success status.
    /// </summary>
    private JsonNode PlayOwn(MapSheet map, params string[] more)
    {
        Write(map);
        var (status, lines, _) = Run("--stages 1 --seeds 1 --json --tables", [folder.Root, .. more]);
        Assert.Equal(Verb.Success, status);
        return JsonNode.Parse(Assert.Single(lines))!;
    }
}
