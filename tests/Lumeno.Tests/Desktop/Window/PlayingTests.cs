namespace Lumeno.Tests.Desktop.Window;

[Trait("Category", "Window")]
public sealed class PlayingTests
{
    private static readonly Direction[] Ways = [Direction.Left, Direction.Right, Direction.Up, Direction.Down];

    [Fact]
    public void AFirstRunClicksStartAndMakesASwipeThatScores()
    {
        using var twin = TestGame.AtTitle();
        var (title, start) = (Landmark.OfSprite(twin.World, "TitleBackdrop"), twin.Focus.Find("Btn_Start").ScreenPosition);
        twin.StartStage(1).Run(1);
        var (undimmed, noScore) = (Landmark.OfText(twin.World, LM.GetMsg("YourScore")), Landmark.OfText(twin.World, "0"));
        var gems = twin.Manager.CurrentMap.Cells.Where(cell => cell is { IsOpen: true, Block: { } block } && block.mType.IsColor())
            .ToDictionary(cell => cell.miIdx, cell => cell.Node.ScreenPosition);

        using var desktop = new VirtualDesktop();
        var game = new RunningGame(desktop);
        var attempts = 0;
        game.WaitFor(title);
        game.WaitUntil(() => !game.Shows(title), "the title to go", () => game.Click(start));
        game.WaitUntil(() => game.Picture() is var seen && undimmed.IsIn(seen) && !noScore.IsIn(seen), "a swipe to score", Play);
        Assert.Equal((0, ""), game.Close());

        void Play()
        {
            // Escape closes the tutorial, does nothing to the mission popup, and closes a pause that it opened itself.
            var picture = game.Picture();
            if (!undimmed.IsIn(picture))
            {
                game.PressEscape();
                return;
            }

            // A wobbling hint or a glint can be misread, so each attempt takes another swap.
            var swaps = MatchingSwaps(gems.ToDictionary(gem => gem.Key, gem => picture(gem.Value))).ToList();
            if (swaps.Count > 0 && swaps[attempts++ % swaps.Count] is var (from, to))
                game.Swipe(gems[from], gems[to]);
        }
    }

    /// <summary>The real game deals a board of its own, so its moves are read from the colours in the cells' middles.</summary>
    private static IEnumerable<(int From, int To)> MatchingSwaps(Dictionary<int, Color> colours) =>
        from cell in colours.Keys
        from way in Ways
        from side in Ways
        let source = Beside(cell, side)
        where side != way && AreAlike(colours, source, Beside(cell, way))
        from third in new[] { Beside(cell, way, 2), Beside(cell, way, -1) }
        where third != source && AreAlike(colours, source, third)
        select (source, cell);

    private static int Beside(int cell, Direction way, int steps = 1) =>
        GameManager.GetIdx((cell % Constant.CELL_X) + (way.Step().X * steps), (cell / Constant.CELL_X) + (way.Step().Y * steps));

    private static bool AreAlike(Dictionary<int, Color> colours, int one, int other) =>
        colours.TryGetValue(one, out var a) && colours.TryGetValue(other, out var b) && Landmark.Distance(a, b) < 0.15f;
}
