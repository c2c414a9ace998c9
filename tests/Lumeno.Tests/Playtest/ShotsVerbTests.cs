/*
 * Runs the `shots` verb of the game's assembly on a virtual desktop, then decodes five of the PNG
 * files it writes to a temporary folder and checks their size and colours.
 */
using Lumeno.Tests.Desktop.Window;
using SkiaSharp;

namespace Lumeno.Tests.Playtest;

[Trait("Category", "Window")]
public sealed class ShotsVerbTests
{
    [Fact]
    public void The_real_renderer_draws_every_sight()
    {
        using var folder = new TempFolder();
        using var desktop = new VirtualDesktop();

        desktop.Run(
            "dotnet", typeof(HeadlessGame).Assembly.Location, "shots", "--out", folder.Root, "--language", "th", "--stages", "9");

        foreach (var name in new[] { "title", "lobby", "popup-PausePopup", "tutorial-451", "stage-9" })
        {
            using var picture = SKBitmap.Decode(File.ReadAllBytes(folder[$"{name}.png"]));
            Assert.Equal((720, 1280), (picture.Width, picture.Height));
            // A flat picture of the right size has few distinct colours, so the count tells a
            // drawn sight from an empty one.
            Assert.True(picture.Pixels.Distinct().Count() > 5000, $"{name} is nearly blank.");
        }
    }
}
