/*
 * Checks the pieces between the game and the desktop: which links reach the browser, which bytes
 * count as an image, where the picture sits in the window, and how many steps a frame owes. The
 * tests share nothing.
 */
using Lumeno.Desktop;
using Lumeno.Desktop.Rendering;
using Lumeno.Desktop.Windowing;

namespace Lumeno.Tests.Desktop;

public sealed class HostTests
{
    [Theory]
    [InlineData("https://example.org/a?b=1&c=$(x) y", "https://example.org/a?b=1&c=$(x)%20y")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("../sprites.tsv", null)]
    public void OnlyWebAddressesAndShippedDocumentsReachTheBrowser(string address, string? expected)
    {
        string? opened = null;
        var device = new DesktopDevice("en", uri => (opened = uri.AbsoluteUri) is not null);

        Assert.False(device.OpenDocument(address));
        Assert.Equal(expected is not null, device.OpenLink(address));
        Assert.Equal(expected, opened);
    }

    [Fact]
    public void OnlyAWholeImageIsDecoded()
    {
        var device = new DesktopDevice("en", _ => false);
        var png = File.ReadAllBytes(ContentPath.Of("Icon.png"));

        Assert.Equal(new Vector2(128), device.DecodeImage(png)?.Size);
        Assert.All(new[] { png[..(png.Length / 2)], "<html>"u8.ToArray(), [] }, file => Assert.Null(device.DecodeImage(file)));
    }

    [Theory]
    [InlineData(1366, 640, 503, 0)]
    [InlineData(360, 1000, 0, 180)]
    public void ThePointerFindsTheDesignScreenBetweenTheBars(int width, int height, int left, int top)
    {
        var box = Letterbox.In(width, height);
        // At 1366 by 640 the picture is 360 wide, which leaves (1366 - 360) / 2 = 503 on the left.
        // Design coordinates start from the centre with y upwards and count two units to a pixel
        // here, so the first pixel's centre is (-359, 639).
        Assert.Equal(new Letterbox(left, top, 360, 640), box);
        Assert.InRange(Vector2.Distance(new Vector2(-359, 639), box.ToDesign(left, top)), 0, 0.01f);
    }

    [Fact]
    public void ASlowFrameIsCaughtUpButALongStallIsDropped()
    {
        var pacer = new FramePacer(TimeSpan.FromMilliseconds(10));
        int[] frameStarts = [0, 9, 21, 55, 60, 5000, 5010];

        // Steps are due every 10 ms. At 55 those of 30, 40 and 50 are owed, hence three, while at
        // 9 the step due at 10 is already given. The stall yields only four, and counting resumes
        // from 5000, so after 5010 the next is due at 5020, 7 ms after 5013.
        Assert.Equal([1, 1, 1, 3, 1, 4, 1], frameStarts.Select(at => pacer.TakeSteps(TimeSpan.FromMilliseconds(at))));
        Assert.Equal(TimeSpan.FromMilliseconds(7), pacer.TimeToSleep(TimeSpan.FromMilliseconds(5013)));
    }
}
