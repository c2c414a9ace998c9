namespace Lumeno.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>
    /// The stage that <see cref="OnBoard"/> plays. It has no tutorial, and the next stage is the same board.
    /// </summary>
    public const int BoardStage = 9;

    /// <summary>
    /// A stage in <see cref="BoardNotation"/>, in its first frame of input. A board without a move is shuffled if it is
    /// left alone for 0.3 s.
    /// </summary>
    public static TestGame OnBoard(string board, GameSetup? setup = null)
    {
        var tables = BoardNotation.Parse(board).ToResources(BoardStage + 1);
        var game = new TestGame((setup ?? new GameSetup()) with { Resources = tables });
        game.StartStage(BoardStage);
        game.Heard.Clear();
        return game;
    }

    /// <summary>Plays a turn that no swap starts and that uses no move: whatever can fall or match does.</summary>
    public TestGame Cascade()
    {
        Manager.bShuffleCheck = true;
        Manager.mGameState = GameManager.GameState.BlockWait;
        Settle();
        return this;
    }

    /// <summary>
    /// Compares the cells that the text covers, from the upper left corner. A "?" stands for any one block.
    /// </summary>
    public void AssertBoard(string expected)
    {
        var rows = BoardNotation.Split(expected, '\n').Select(row => BoardNotation.Split(row, ' ')).ToList();
        var found = rows.Select((row, y) => row.Select((token, x) =>
            token == "?" && CellAt(x, y).Block is not null ? token : BoardNotation.Describe(CellAt(x, y))));
        var (wanted, actual) = (Join(rows), Join(found));
        Assert.True(wanted == actual, $"Expected\n{wanted}\nbut the board is\n{actual}");
        foreach (var block in Manager.mBlockDataList)
        {
            if (block is not { Cell: { } cell, IsStanding: true, isHintTweening: false })
                continue;
            Assert.Same(block, cell.Block);
            Assert.Equal(cell.Node.LocalPosition, block.Node.LocalPosition);
        }

        static string Join(IEnumerable<IEnumerable<string>> cells) =>
            string.Join('\n', cells.Select(row => string.Join(' ', row)));
    }
}
