/*
 * Checks how runs of equal blocks are found and what becomes of them. One test gives a bare grid
 * to Matcher.Find and compares the Number left in maMatch for each cell. The others play whole
 * boards through TestGame, by a swipe or a cascade alone, and compare the settled board, some with
 * the score. The swapped cell matters to both kinds, since it can decide where in a run the
 * special block is placed.
 */
namespace Lumeno.Tests.Game.Board;

public class MatcherTests
{
    // Rows are split by "/". A letter is a colour, a small letter a swapped block, a dot nothing.
    [Theory]
    [InlineData("RRR", "301 301 301")]
    [InlineData("RrRR", "401 1404 401 401")]
    [InlineData("RRRR", "1406 401 401 401")]
    [InlineData("R/R/R/R", "2046/42/42/42")]
    [InlineData("R/R/r/R", "42/42/2045/42")]
    [InlineData("RRrRR", "501 501 5504 501 501")]
    [InlineData("RRR/..R/..R", "301 301 3333/0 0 32/0 0 32")]
    [InlineData("RRRRR/..R../..R..", "501 501 5533 501 501/0 0 32 0 0/0 0 32 0 0")]
    [InlineData("RRRRRR", "5506 501 501 501 501 0")]
    [InlineData("RRRRRRRR", "5506 501 501 501 501 301 301 301")]
    [InlineData("RRRGGG", "301 301 301 0 0 0")]
    [InlineData("RRR/R.R/R.R", "3333 301 332/32 0 32/32 0 32")]
    [InlineData("RRR/R../RRR", "3333 301 301/32 0 0/332 301 301")]
    [InlineData("RrRR/...R/...R", "401 1404 401 3433/0 0 0 32/0 0 0 32")]
    public void Runs_are_coded_and_specials_placed(string picture, string codes)
    {
        var rows = picture.Split('/');
        var grid = Enumerable.Repeat(BlockType.None, SubMap.CellCount).ToArray();
        var swapped = -1;
        var cells = rows.SelectMany((row, y) => row.Select((letter, x) => (letter, GameManager.GetIdx(x, y))));
        foreach (var (letter, index) in cells)
        {
            // Anything but a dot or a capital G gives red, which is how the small r counts as part
            // of a red run.
            grid[index] = letter switch { '.' => BlockType.None, 'G' => BlockType.GreenBlock, _ => BlockType.RedBlock };
            swapped = char.IsLower(letter) ? index : swapped;
        }

        var matcher = new Matcher();
        // The cell index -1 stands for no swapped cell. A run of four then has its special code on
        // its first cell, as RRRR shows, while RrRR has it on the second.
        matcher.Find(grid, (swapped, -1));

        // Runs are cut at five: six reds leave the last cell at 0, and eight give a five followed
        // by a three.
        var found = rows.Select((row, y) => string.Join(' ', row.Select((_, x) => matcher.maMatch[x, y].Number)));
        Assert.Equal(codes, string.Join('/', found));
    }

    [Theory]
    [InlineData("R R G R\nB Y R P", 2, 1, ". . R| .\nB Y G P")]
    [InlineData("R R G R R\nB Y R P B", 2, 1, ". . @ . .\nB Y G P B")]
    [InlineData("flow: none\nR B Y\nR Y B\nG R R\nR B Y", 0, 3, ". B Y\n. Y B\nR* . .\nG B Y")]
    [InlineData("R/PrisonLv2 R G R\nB Y R P", 2, 1, ". . R| .\nB Y G P")]
    public void The_rest_of_the_run_slides_into_the_special_block(string board, int x, int y, string result)
    {
        using var game = TestGame.OnBoard(board);
        game.Swipe(x, y, Direction.Up).Settle();

        game.AssertBoard(result);
        // The score is 40 for the fours, the straight five and the corner of five alike.
        Assert.Equal((40, 0), (game.Manager.miTargetScore, game.Manager.mTombBlockCnt));
    }

    [Fact]
    public void A_special_block_that_nothing_slides_into_forms_at_once()
    {
        using var game = TestGame.OnBoard("""
            flow: none
            R G R R
            B R Y R
            Y B P R
            """);
        // R and G trade places, which completes a row of four whose last cell also heads a column
        // of three. Two specials form from it: R| where the swiped block landed and R* at the
        // corner.
        game.Swipe(1, 1, Direction.Up).Settle();

        game.AssertBoard(". R| . R*\nB G Y .\nY B P .");
    }

    [Fact]
    public void A_bomb_in_the_forming_cell_fires_and_then_becomes_the_new_block()
    {
        using var game = TestGame.OnBoard("flow: none\nR R G R\nB Y R* P");
        game.Swipe(2, 1, Direction.Up).Settle();

        // The bomb goes off at (2, 0) and takes Y, G and P, which lie within one cell of it; B is
        // two columns away and stays. R| then forms in the bomb's own cell.
        game.AssertBoard(". . R| .\nB . . .");
        Assert.Equal(Vector2.One, game.BlockAt(2, 0).Node.LocalScale);
    }

    [Theory]
    [InlineData("R R/BlindLv1 R")]
    [InlineData("Compass Compass Compass Compass")]
    [InlineData("@ @ @")]
    [InlineData("DisBLv01 DisBLv01 DisBLv01")]
    public void Some_rows_of_equals_do_not_match(string row)
    {
        using var game = TestGame.OnBoard(row);
        game.Cascade().AssertBoard(row);
    }

    [Fact]
    public void A_row_of_compasses_does_not_hide_the_run_after_it()
    {
        using var game = TestGame.OnBoard("Compass Compass Compass R R G R");
        game.Swipe(6, 0, Direction.Left).Settle();
        game.AssertBoard("Compass Compass Compass . . . G");
    }

    [Fact]
    public void The_dying_and_the_sliding_are_not_matched_again()
    {
        // Cells without any flow do not hold the matching passes back.
        using var game = TestGame.OnBoard("flow: none\nR R R R # G G G");
        game.Cascade().AssertBoard("R| . . . # . . .");

        // The four reds give 40 and the three greens 30. A second match of blocks that are already
        // dying or sliding would raise the sum.
        Assert.Equal((70, 0), (game.Manager.miTargetScore, game.Manager.mTombBlockCnt));
    }
}
