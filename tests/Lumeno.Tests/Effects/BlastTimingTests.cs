using static System.Math;
using static Lumeno.Tests.Effects.EffectStage;

namespace Lumeno.Tests.Effects;

public class BlastTimingTests
{
    private const double Wave = 0.065;
    private const double OneFrame = 1.0 / 60;

    /// <summary>How each blast is fired, how long it holds the board, and when the block of a cell dies, if it does.</summary>
    private static readonly Dictionary<string, (Func<TestGame> Fire, double Holds, Func<int, int, double?> DiesAt)> Blasts = new()
    {
        ["row from the edge"] = (() => Full((0, 2, "R-")).Shoot(0, 2), 1.15, (x, y) =>
            y != 2 ? null : x == 0 ? 0 : 0.35 + (x * Wave)),
        ["column"] = (() => Full((6, 3, "R|")).Shoot(6, 3), 1.15, (x, y) =>
            x != 6 ? null : y == 3 ? 0 : 0.35 + (Abs(y - 3) * Wave)),
        ["bomb"] = (Middle["bomb"], 0.25 + OneFrame, (x, y) => Steps(x, y) switch { 0 => 0, <= 2 => 0.25, _ => null }),
        ["bomb in a corner"] = (() => Full((0, 0, "R*")).Shoot(0, 0), 0.25 + OneFrame, (x, y) =>
            (x + y) switch { 0 => 0, <= 2 => 0.25, _ => null }),
        ["two lines"] = (Middle["two lines"], 1.15, (x, y) => x == 4 || y == 4 ? 0.35 + (Steps(x, y) * Wave) : null),
        ["line and bomb"] = (Middle["line and bomb"], 1.7, (x, y) =>
            Abs(y - 4) <= 1 ? 0.5 + (Abs(x - 4) * Wave) : Abs(x - 4) <= 1 ? 1.25 + (Abs(y - 4) * Wave) : null),
        ["line and bomb in a corner"] = (() => Swapped("R|", "R*", 0, 0), 1.25 + (8 * Wave), (x, y) =>
            y <= 1 ? 0.5 + (x * Wave) : x <= 1 ? 1.25 + (y * Wave) : null),
        ["two bombs"] = (Middle["two bombs"], 0.9 + OneFrame, (x, y) => Steps(x, y) <= 3 ? 0.9 : null),
        ["two colour bombs"] = (() => Swapped("@", "@", 0, 8), 2.9, (x, y) =>
            (x, y) == (0, 8) ? 2.9 : 2.1 + (0.1 * Max(x, 8 - y))),
        ["booster on a colour bomb"] = (() => Full((4, 4, "@")).Rainbow(4, 4), 2.9, (x, y) =>
            Steps(x, y) == 0 ? 2.9 : 2.1 + (0.1 * Max(Abs(x - 4), Abs(y - 4)))),
        ["cannon"] = (() => Full().Shoot(2, 7), 0, (x, y) => (x, y) == (2, 7) ? 0 : null),
        ["carpet"] = (() => Full().Carpet(6, 2), 2.4, (x, y) => y == 2 ? 0.16 + (0.08 * x) : x == 6 ? 1.36 + (0.08 * y) : null),
        ["booster on one of six"] = (
            () => Full([.. Enumerable.Range(0, 6).Select(i => (i, i, "P"))]).Rainbow(3, 3),
            1.7469,
            (x, y) => x == y && x < 6 ? 1.7469 : null),
        ["line sets off a bomb"] = (() => Full((0, 0, "R|"), (0, 8, "P*")).Shoot(0, 0), 1.15, (x, y) =>
            x == 0 ? (y == 0 ? 0 : 0.35 + (y * Wave)) : x + 8 - y <= 2 ? 0.87 + 0.25 : null),
    };

    public static TheoryData<string> Names => [.. Blasts.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_blast_clears_its_cells_on_time_and_holds_the_board_meanwhile(string name)
    {
        var (fire, holds, diesAt) = Blasts[name];
        using var game = fire();
        var (diedIn, held) = game.Watch();

        var expected = Cells.Select(cell => (cell, diesAt(cell.X, cell.Y) is { } time ? FrameAt(time) : -1));
        Assert.Equal(expected, Cells.Select(cell => (cell, diedIn.GetValueOrDefault(cell, -1))));
        Assert.Equal(FrameAt(holds), held);
    }

    [Theory]
    [InlineData("P-", "VLine HLine")]
    [InlineData("P*", "Bomb")]
    public void A_colour_bomb_hands_its_partners_kind_to_every_target_and_sets_them_off_ever_faster(string partner, string kinds)
    {
        (int X, int Y)[] targets = [(0, 0), (5, 0), (1, 4), (8, 4), (4, 8)];
        using var game = Full((0, 0, "P"), (5, 0, "P"), (0, 4, partner), (1, 4, "@"), (8, 4, "P"), (4, 8, "P"))
            .Combine(1, 4, Direction.Left);
        game.Run(1);
        Assert.All(targets, cell => Assert.Contains($"{game.BlockAt(cell.X, cell.Y).mSType}", kinds));

        var (diedIn, _) = game.Watch();
        var expected = Enumerable.Range(0, targets.Length + 1).Select(n => FrameAt(TurnOf(n, targets.Length) - 1));
        Assert.Equal(expected, targets.Append((X: 0, Y: 4)).Select(cell => diedIn[cell]));
    }

    [Theory]
    [InlineData("P|")]
    [InlineData("P*")]
    public void The_booster_on_a_special_block_claims_its_targets_so_that_neighbours_wait_for_their_turn(string chosen)
    {
        (int X, int Y)[] targets = [(3, 3), (4, 3), (3, 4), (4, 4), (5, 5)];
        using var game = Full((3, 3, "P"), (4, 3, "P"), (3, 4, "P"), (4, 4, chosen), (5, 5, "P")).Rainbow(4, 4);

        var (diedIn, _) = game.Watch();
        Assert.Equal(targets.Select((_, n) => FrameAt(TurnOf(n, targets.Length))), targets.Select(cell => diedIn[cell]));
    }

    [Fact]
    public void Rings_cover_every_cell_once_in_their_fixed_order()
    {
        Assert.Equal((17 * 17) - 1, SquareRings.All.SelectMany(ring => ring).Distinct().Count());
        Assert.Equal([(-1, -1), (-1, 0), (-1, 1), (1, -1), (1, 0), (1, 1), (0, -1), (0, 1)], SquareRings.All[0]);
        Assert.Equal([(-2, 2), (-1, -2), (-1, 2), (0, -2)], SquareRings.All[1][4..8]);
        Assert.Equal([(-4, 4), (-3, -4), (-2, -4)], SquareRings.All[3][8..11]);
    }

    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(0.1013514f, 0.033f)]
    [InlineData(0.2027f, 0.033f)]
    [InlineData(0.5f, 0.132f)]
    public void A_projectile_takes_its_time_for_whole_cells_only(float distance, float seconds) =>
        Assert.Equal(seconds, GameManager.Compute_Projectile_Speed(distance), 0.0001f);

    /// <summary>When a colour bomb sets off the target that has so many before it.</summary>
    private static double TurnOf(int before, int targets) =>
        1.8 - (0.1 * Pow(0.9, targets)) + (3.75 * (1 - Pow(0.92, before)));

    private static int Steps(int x, int y) => Abs(x - 4) + Abs(y - 4);
}
