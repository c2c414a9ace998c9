/*
 * Checks how an idle board points out a move and what it does when it has none. Most tests write a
 * board as text, let TestGame run and read back wobbles, blocks or counts; hints, shuffles and
 * twinkles come from waiting alone, without a swipe. One test leaves the game aside and gives the
 * HintPattern families straight to a Matcher, which ties the hint tables to the match rules.
 */
using static Lumeno.Game.Shell.GameManager;

namespace Lumeno.Tests.Game.Board;

public class HintTests
{
    // Each cell shows where its block wobbles to, or a dot.
    [Theory]
    [InlineData("R R G R", "> > . <")]
    [InlineData("R/PrisonLv1 R G R", "> > . <")]
    [InlineData("R R G R/PrisonLv1", ". . . .")]
    [InlineData("R R G/PrisonLv1 R", ". . . .")]
    [InlineData("R/BlindLv1 R G R", ". . . .")]
    [InlineData("B B Y B P\nR R G R R\nY P R O Y", ". . . . .\n> > . < <\n. . ^ . .")]
    [InlineData("@ G", "> <")]
    [InlineData("@ Compass", ". .")]
    [InlineData("@ GreenBlock_C", ". .")]
    [InlineData("G R|\nY B*", ". v\n. ^")]
    public void The_best_move_wobbles_towards_its_cell(string board, string wobbles)
    {
        using var game = TestGame.OnBoard(board);
        game.Run(0.35f);

        // The direction's number picks its sign from the string: 0 is the dot and 1 to 4 are left,
        // right, up and down. A cell without a block fails the pattern and shows a dot as well.
        var shown = wobbles.Split('\n').Select((row, y) => string.Join(' ', row.Split(' ').Select((_, x) =>
            game.BlockAt(x, y) is { isHintTweening: true } block ? ".<>^v"[(int)block.mHintMoveDir] : '.')));
        Assert.Equal(wobbles, string.Join('\n', shown));
        // char.IsSymbol holds for <, > and ^ but not for the letter v, so a picture needs one of
        // those three to count as showing a hint.
        Assert.Equal(wobbles.Any(char.IsSymbol) ? GameState.InputWait : GameState.ShuffleWait, game.Manager.mGameState);
    }

    [Fact]
    public void Every_pattern_is_a_move_that_makes_what_its_family_promises()
    {
        var matcher = new Matcher();
        foreach (var (family, promised) in new (HintPattern[], SBlockType[])[]
        {
            (HintPattern.ColorBomb, [SBlockType.ColorBomb]),
            (HintPattern.Bomb, [SBlockType.Bomb]),
            (HintPattern.Line, [SBlockType.VLine, SBlockType.HLine]),
            (HintPattern.Normal, [SBlockType.None]),
        })
        {
            // The target stays first and the partners are sorted, so patterns that list the same
            // partners in another order give the same text below and fail as duplicates.
            var shapes = family
                .Select(pattern => (int[])[Cell(pattern.Target), .. pattern.Partners.ToArray().Select(Cell).Order()])
                .ToList();
            Assert.Distinct(shapes.Select(cells => string.Join(',', cells)));
            foreach (var cells in shapes)
            {
                // Only the pattern's cells are red, the target included as if the move were
                // already made, so whatever is found comes from the pattern.
                var grid = Enumerable.Range(0, SubMap.CellCount)
                    .Select(i => cells.Contains(i) ? BlockType.RedBlock : BlockType.None);
                Assert.True(matcher.Find([.. grid], (cells[0], Cell((0, 0)))));
                Assert.Contains(matcher.maMatch[cells[0] % 9, cells[0] / 9].Forms, promised);
            }
        }

        static int Cell((int X, int Y) offset) => GetIdx(4 + offset.X, 4 + offset.Y);
    }

    [Fact]
    public void A_hopeless_board_is_shuffled_ten_times_for_free_and_then_waits()
    {
        using var game = TestGame.OnBoard("R G B* Y Compass DisBLv01 P/PrisonLv1");
        var seen = new HashSet<BlockData>();
        for (var second = 0; second < 40; second++)
        {
            game.Run(1);
            seen.Add(game.BlockAt(0, 0));
        }

        game.AssertBoard("? ? ? ? ? DisBLv01 P/PrisonLv1");
        // R, G, B*, Y and Compass can move, so the first cell can show at most five blocks; two
        // prove that a shuffle took place.
        Assert.InRange(seen.Count, 2, 5);
        Assert.Equal((10, 20, true), (game.TimesHeard("Stage_Shuffle"), game.Manager.miMoveCount, game.IsSettled));
    }

    [Fact]
    public void An_idle_board_allocates_nothing_and_twinkles_after_fifteen_seconds()
    {
        using var game = TestGame.OnBoard("R R G R");
        game.Run(4);
        // Twenty half seconds after the first four make 14, short of the twinkle at fifteen, and
        // the 1.2 below passes it. Taking the least lets a stray allocation in one span go by.
        var least = Enumerable.Range(0, 20).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Run(0.5f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal((0, 0), (least, game.TimesHeard("Stage_Twinkle")));

        game.Run(1.2f);
        Assert.Equal(1, game.TimesHeard("Stage_Twinkle"));
    }

    [Fact]
    public void A_shuffle_moves_free_gems_and_compasses_and_nothing_else()
    {
        using var game = TestGame.OnBoard("flow: none\nR/PrisonLv1 G/BlindLv1 Artifact DisBLv01 Compass B Y| P O");
        var before = game.Manager.mBlockDataList.Select(block => block.miCellIdx).ToArray();
        var moved = new SortedSet<int>();
        for (var shuffle = 0; shuffle < 8; shuffle++)
        {
            game.RunUntil(() => game.Manager.mGameState == GameManager.GameState.ShuffleWait);
            game.Settle();
            game.AssertBoard("R/PrisonLv1 G/BlindLv1 Artifact DisBLv01 ? ? ? ? ?");
            // Blocks are told apart by their place in the list and compared with their first cell,
            // not with where the last shuffle left them.
            moved.UnionWith(before.Where((cell, i) => game.Manager.mBlockDataList[i].miCellIdx != cell));
        }

        Assert.Equal([4, 5, 6, 7, 8], moved);
    }
}
