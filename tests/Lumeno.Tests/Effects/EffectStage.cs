namespace Lumeno.Tests.Effects;

/// <summary>Full boards on which nothing falls or matches, and the ways to set off and watch an effect on them.</summary>
internal static class EffectStage
{
    /// <summary>Every effect, fired from the middle of the board.</summary>
    public static readonly Dictionary<string, Func<TestGame>> Middle = new()
    {
        ["line"] = () => Full((4, 4, "R-")).Shoot(4, 4),
        ["bomb"] = () => Full((4, 4, "R*")).Shoot(4, 4),
        ["two lines"] = () => Swapped("R|", "R|"),
        ["line and bomb"] = () => Swapped("R*", "R-"),
        ["two bombs"] = () => Swapped("R*", "R*"),
        ["colour bomb"] = () => Swapped("@", "G"),
        ["colour bomb and line"] = () => Swapped("@", "G-"),
        ["colour bomb and bomb"] = () => Swapped("G*", "@"),
        ["two colour bombs"] = () => Swapped("@", "@"),
        ["carpet"] = () => Full().Carpet(4, 4),
        ["booster on a line"] = () => Full((4, 4, "G|")).Rainbow(4, 4),
    };

    public static IEnumerable<(int X, int Y)> Cells => Enumerable.Range(0, 81).Select(index => (index % 9, index / 9));

    /// <summary>A board of green, blue, orange and yellow, but for the given cells.</summary>
    public static TestGame Full(params (int X, int Y, string Token)[] cells)
    {
        var tokens = Cells.Select(cell =>
            Array.Find(cells, given => (given.X, given.Y) == cell).Token ?? $"{"GBOY"[(cell.X + (2 * cell.Y)) % 4]}");
        return Still(string.Join('\n', tokens.Chunk(9).Select(row => string.Join(' ', row))));
    }

    public static TestGame Still(string board) => TestGame.OnBoard($"flow: none\n{board}");

    /// <summary>Drags one block from the right onto another at a cell.</summary>
    public static TestGame Swapped(string dragged, string partner, int x = 4, int y = 4) =>
        Full((x + 1, y, dragged), (x, y, partner)).Combine(x + 1, y, Direction.Left);

    /// <summary>Swipes, and stops in the frame in which the effect starts.</summary>
    public static TestGame Combine(this TestGame game, int x, int y, Direction direction)
    {
        game.Swipe(x, y, direction).RunUntil(() => game.Manager.IsEffectRunning, patience: 1);
        return game;
    }

    public static TestGame Shoot(this TestGame game, int x, int y) =>
        game.Use(0, () => game.Manager.Skill_Pang(GameManager.GetIdx(x, y), 0));

    public static TestGame Carpet(this TestGame game, int x, int y) =>
        game.Use(1, () => game.Manager.Skill_LineBomb(game.CellAt(x, y), 1));

    public static TestGame Rainbow(this TestGame game, int x, int y) =>
        game.Use(2, () => game.Manager.Skill_RainbowBomb(game.BlockAt(x, y), 2));

    /// <summary>Plays until the effects have ended and a little longer. Frames count from 0, which is now.</summary>
    public static (Dictionary<(int X, int Y), int> DiedIn, int HeldFrames) Watch(this TestGame game)
    {
        var blocks = Cells.Where(cell => game.CellAt(cell.X, cell.Y).Block is not null)
            .ToDictionary(cell => cell, cell => game.BlockAt(cell.X, cell.Y));
        var (diedIn, held) = (new Dictionary<(int X, int Y), int>(), 0);
        for (var frame = 0; frame < Math.Min(held + 10, 1000); frame++, game.Step())
        {
            held += game.Manager.IsEffectRunning ? 1 : 0;
            foreach (var (cell, _) in blocks.Where(entry => !entry.Value.IsAlive))
                diedIn.TryAdd(cell, frame);
        }

        return (diedIn, held);
    }

    /// <summary>The first frame at or after a time.</summary>
    public static int FrameAt(double seconds) => (int)Math.Ceiling((seconds * FrameTime.FramesPerSecond) - 0.001);

    /// <summary>Ends the turn and compares the board, before a board without moves would be shuffled.</summary>
    public static void AssertEndsAs(this TestGame game, string board)
    {
        game.Settle();
        game.AssertBoard(board);
    }

    private static TestGame Use(this TestGame game, int booster, Action use)
    {
        game.Manager.SetItemNum(booster, 3);
        use();
        return game;
    }
}
