/*
 * Builds a stage from a seed, with one stream of dice behind every choice, so the order of the
 * draws is part of the result and moving one changes what follows. Stage picks the number of
 * sub-maps and Map fills each: flows first, then scattered tiles and blocks, then a box and a rail
 * loop. Scatter picks the codes of a pass, and Sometimes decides which cells it strikes.
 */
using static Lumeno.Game.Board.TileType;
using static Lumeno.Playtest.Tables.MapSheet;

namespace Lumeno.Playtest.Hostile;

/// <summary>
/// Makes stages that load but that no designer would: holes, mixed flows, chains without spawn, cells without any flow,
/// any tile on any cell, many specials. Each seed picks its own strength for each kind of trouble, so that some boards
/// have all of them and others are nearly sane, which is where one trouble alone shows.
/// </summary>
public sealed class HostileBoards
{
    private const int Stream = 4;

    // Neither a tutorial's stage nor one with a letter after it.
    private const int StageNumber = 700;

    /// <summary>
    /// Repeated entries weigh the pick. Strength 0 fills two of the five places and turns a pass
    /// off.
    /// </summary>
    private static readonly float[] Strengths = [0, 0, 0.03f, 0.1f, 0.25f];
    private static readonly int[] SubMapCounts = [1, 1, 1, 1, 1, 2, 3];
    private static readonly int[] ColorCounts = [3, 4, 4, 4, 4, 5, 5, 5, 5, 6];
    private static readonly int[] AnyTile = Codes(None, Warp_Right);
    private static readonly int[] Floors =
        [.. Codes(TileType.Goal, BSlateLv3), (int)Multi01, .. Codes(JewelDust_Lv1, JewelDust_Lv2)];
    private static readonly int[] Covers =
        [.. Codes(FSlateLv1, BlindLv4), .. Codes(Web, Cave_Open), .. Codes(IronBox_Lv1, IronBox_Lv2)];
    private static readonly int[] Rails = Codes(Conveyor_Up, Conveyor_DownLeft);
    private static readonly int[] AnyBlock = Codes(BlockType.None, BlockType.Letter_Unlock);
    /// <summary>
    /// Filtered from the block codes by the game's own tests, so a new special within that range
    /// joins in by itself.
    /// </summary>
    private static readonly int[] Specials = Array.FindAll(AnyBlock, code => ((BlockType)code).Variant().IsSpecial());
    private static readonly int[] Obstacles = Array.FindAll(AnyBlock, code => ((BlockType)code).IsObstacle());
    private static readonly int[] ColorBombs = [(int)BlockType.ColorBomb];
    private static readonly int[] NoBlock = [(int)BlockType.Empty];

    private readonly RandomStream dice;

    private HostileBoards(int seed) => dice = new RandomStream(seed, Stream);

    public static StagePlan Stage(int seed)
    {
        var maker = new HostileBoards(seed);
        // The query is lazy, but the number of sub-maps is picked at once and the spread below
        // runs it a single time, so the maps draw from the stream in order.
        var maps = Enumerable.Range(0, maker.dice.Pick(SubMapCounts)).Select(place => maker.Map($"Hostile{seed}_{place}"));
        return StagePlan.Of(StageNumber, [.. maps]);
    }

    /// <summary>
    /// Both ends are included, and so is each number between them, whether or not the enum names
    /// it.
    /// </summary>
    private static int[] Codes<T>(T first, T last)
        where T : Enum => [.. Enumerable.Sequence(Convert.ToInt32(first), Convert.ToInt32(last), 1)];

    private MapSheet Map(string name)
    {
        var map = new MapSheet(name)
        {
            Moves = dice.Range(3, 14),
            Goals = [.. Enumerable.Range(0, dice.Range(1, 4)).Select(_ => AnyGoal())],
            Colors = AnyColors(),
        };
        // Flows have their own layers, so the scatters below leave them as they are.
        LayFlows(map);

        // A few codes at a time, so that tiles of one kind meet.
        foreach (var codes in (int[][])[Floors, Rails, AnyTile, [(int)None]])
            Scatter(map.Back, codes);
        foreach (var codes in (int[][])[Covers, Covers, AnyTile])
            Scatter(map.Front, codes);
        // The passes share one layer and a later one overwrites an earlier, so NoBlock comes last
        // and can empty a cell that any of the others filled.
        foreach (var codes in (int[][])[Specials, Specials, ColorBombs, Obstacles, AnyBlock, NoBlock])
            Scatter(map.Blocks, codes);
        // The box and the loop are figures of several cells, so they are laid after the scatters,
        // which could break them up.
        AddBox(map);
        AddRailLoop(map);
        return map;
    }

    /// <summary>
    /// Type, count and value are drawn independently, so the value need not suit the type, and the
    /// count may be 0.
    /// </summary>
    private Tables.Goal AnyGoal() => new(
        (MissionType)dice.Pick(Codes(MissionType.Score, MissionType.Prison)),
        Count: dice.Range(0, 12),
        Value: dice.OneIn(2) ? (int)dice.OneOf(BlockTypes.Colors) : dice.Pick(AnyBlock));

    private bool[] AnyColors()
    {
        var colors = new bool[BlockTypes.Colors.Length];
        var wanted = dice.OneIn(40) ? dice.Range(0, 3) : dice.Pick(ColorCounts);
        // A colour drawn again sets the same flag and the loop goes on, so the wanted number must
        // not exceed the number of colours.
        while (colors.Count(drops => drops) < wanted)
            colors[dice.Range(0, colors.Length)] = true;
        return colors;
    }

    private void LayFlows(MapSheet map)
    {
        var main = dice.OneIn(2) ? Direction.Down : AnyDirection();
        var (other, border) = (dice.OneIn(2) ? main : AnyDirection(), dice.Range(1, Side));
        var splitsRows = dice.OneIn(2);
        for (var cell = 0; cell < Cells; cell++)
            map.Flow[cell] = Next(cell, (splitsRows ? Cell.Y(cell) : Cell.X(cell)) < border ? main : other);

        Sometimes(cell => map.Flow[cell] = Next(cell, AnyDirection()));
        Sometimes(cell => map.Flow[cell] = "-1");
        // The range runs past the last cell, so a warp may lead off the board.
        if (dice.OneIn(4))
            Sometimes(cell => (map.Flow[cell], map.Warp[cell]) = ($"{dice.Range(0, Cells + 3)}", 1));
        // Comes last because it keeps whatever entry the cell has by now and puts a prefix before
        // it: "40" becomes "x_40" or, say, "7_40".
        Sometimes(cell => map.Flow[cell] = $"{(!dice.OneIn(3) ? "x" : dice.Range(0, Cells + 3))}_{map.Flow[cell]}");
    }

    private static string Next(int cell, Direction way) => $"{Cell.Toward(cell, way)}";

    private void AddBox(MapSheet map)
    {
        if (!dice.OneIn(3))
            return;
        var corner = AnyCorner(2);
        // The upper left code varies, while the lower two cells take the codes that follow the
        // upper right one, so this relies on the order of the enum.
        var (origin, rest) = dice.OneIn(2)
            ? (dice.Pick([GoldBar_UL, GoldBar_UL_9]), GoldBar_UR)
            : (dice.Pick([Crayon_UL_5, Crayon_UL_R, Crayon_UL_B]), Crayon_UR);
        (map.Front[corner], map.Front[corner + 1]) = ((int)origin, (int)rest);
        (map.Front[corner + Side], map.Front[corner + Side + 1]) = ((int)rest + 1, (int)rest + 2);
    }

    private void AddRailLoop(MapSheet map)
    {
        if (!dice.OneIn(5))
            return;
        var size = dice.Range(2, 6);
        var cell = AnyCorner(size);
        // The cell carries over from side to side, so the rails must be in this order to turn
        // clockwise from the upper left corner and stay on the board.
        foreach (var rail in (TileType[])[Conveyor_Right, Conveyor_Down, Conveyor_Left, Conveyor_Up])
        {
            // Each side lays one tile fewer than the size, which leaves the corner to the next
            // side: size 3 gives 4 times 2, a ring of 8 tiles.
            for (var step = 1; step < size; step++, cell = Cell.Toward(cell, rail.RailExit()))
                map.Back[cell] = (int)rail;
        }
    }

    /// <summary>
    /// The upper left cell of a square that fits on the board. With nine cells to a side and size
    /// 5, column and row each run from 0 to 4.
    /// </summary>
    private int AnyCorner(int size) => dice.Range(0, Side - size + 1) + (Side * dice.Range(0, Side - size + 1));

    private Direction AnyDirection() => dice.OneOf(Directions.All);

    private void Scatter(int[] layer, int[] codes)
    {
        // The list is fixed before the cells are visited; left lazy, it would draw new codes for
        // each cell. Codes may repeat, so 12 picks can give fewer kinds.
        var chosen = Enumerable.Range(0, dice.Pick([1, 3, 12])).Select(_ => dice.Pick(codes)).ToList();
        Sometimes(cell => layer[cell] = dice.Pick(chosen));
    }

    private void Sometimes(Action<int> change)
    {
        // Drawn once for each call, so each pass has its own strength. At 0.1, about 8 of 81 cells
        // change.
        var strength = dice.Pick(Strengths);
        for (var cell = 0; cell < Cells; cell++)
        {
            if (dice.Range(0f, 1f) < strength)
                change(cell);
        }
    }
}
