using Lumeno.Desktop.Windowing;
using Lumeno.Playtest.Shots;

namespace Lumeno.Playtest.Benching;

/// <summary>
/// The milliseconds that frames take, from the step until the picture is finished. The blasts count from the swipe until
/// the board is at rest again, and the run's first one, which pays for whatever is not ready yet, is among them.
/// </summary>
internal sealed record FrameCosts(
    double BareMean, double Bare99, double BlastMean, double Blast99,
    int DrawCalls, string Popup, double PopupMean, double LongestOfLogo)
{
    private const int Blasts = 6;
    private const int BareFramesPerBlast = 200;
    private const int FramesPerPopup = 10;
    private const int Stage = 24;

    public static FrameCosts Measure()
    {
        using var game = WindowedGame.Open(TwoColourBombs());
        game.Step();
        List<double> logo = [], blast = [], bare = [];
        game.Drawn = logo.Add;
        game.RunUntil(() => game.World.Scenes.ActiveName != SceneNames.Logo);
        game.Drawn = null;
        var longestOfLogo = logo.SkipLast(1).Max(); // The last one builds the title, when the logo has faded.
        game.ToTitle();

        // The two take turns, so that whatever else the machine is doing weighs on both alike.
        using var bareScene = new BareScene(game.Window.Device);
        var drawCalls = 0;
        for (var round = 0; round < Blasts; round++)
        {
            game.Drawn = null;
            game.StartStage(Stage).Run(1);
            game.Drawn = milliseconds =>
            {
                blast.Add(milliseconds);
                drawCalls = Math.Max(drawCalls, game.Window.DrawCalls);
            };
            game.Swipe(4, 4, Direction.Right).Settle();
            bare.AddRange(Repeat(BareFramesPerBlast, bareScene.Present));
        }

        var (popupMean, popup) = Sights.All(new TableFolder(""))
            .Where(sight => sight.Name.Split('-')[0] is "popup" or "ad" or "view")
            .Max(sight => (MeanFrame(sight, game.Window), sight.Name));
        return new FrameCosts(
            bare.Average(), bare.Percentile(99), blast.Average(), blast.Percentile(99),
            drawCalls, popup, popupMean, longestOfLogo);
    }

    /// <summary>The shipped tables, but one stage is a full board with the two side by side in its middle.</summary>
    private static TableOverlay TwoColourBombs()
    {
        var map = new MapSheet("Bench") { Goals = [new(MissionType.Block, 999, (int)BlockType.RedBlock)], ScoreTarget = 100_000 };
        map.Blocks[GameManager.GetIdx(4, 4)] = map.Blocks[GameManager.GetIdx(5, 4)] = (int)BlockType.Bomb01;
        var tables = TableFolder.Shipped();
        var stage = StagePlan.Of(Stage, map);
        tables.Put(stage);
        return stage.ToResources()
            .With(MapTable.Resource, string.Concat(tables.Maps.Values.Select(sheet => sheet.RowText())));
    }

    private static double MeanFrame(Sight sight, GameWindow window)
    {
        using var game = sight.Open(Language.OfDevice("en")!);
        return Repeat(FramesPerPopup, () =>
        {
            game.Step();
            window.Present(game.World);
        }).Average();
    }

    // The first frame is left out: it loads what the others show.
    private static double[] Repeat(int frames, Action frame) =>
        [.. Enumerable.Range(0, frames + 1).Select(_ => WindowedGame.Time(frame, static draw => draw())).ToArray()[1..]];
}
