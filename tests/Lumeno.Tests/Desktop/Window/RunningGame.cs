using Lumeno.Desktop;
using Lumeno.Desktop.Rendering;
using Lumeno.Playtest.Benching;

namespace Lumeno.Tests.Desktop.Window;

/// <summary>The real executable in its window, known only by what the screen shows and worked by mouse and keys.</summary>
internal sealed class RunningGame
{
    private readonly VirtualDesktop desktop;
    private string window = "";

    public RunningGame(VirtualDesktop desktop)
    {
        this.desktop = desktop;
        Process = Launch(desktop);
        WaitUntil(() => (window = desktop.Run("xdotool", "search", "--onlyvisible", "--name", "^Lumeno$")) != "", "the window");
    }

    public ChildProcess Process { get; }

    /// <summary>The inside of the window, in pixels of the screen.</summary>
    public Rect Area
    {
        get
        {
            var report = desktop.Run("xwininfo", "-id", window).Split('\n');
            float Read(string name) => float.Parse(report.Single(line => line.Contains(name)).Split(':')[1]);
            var corner = new Vector2(Read("Absolute upper-left X"), Read("Absolute upper-left Y"));
            return new Rect(corner, corner + new Vector2(Read("Width"), Read("Height")));
        }
    }

    public static ChildProcess Launch(VirtualDesktop desktop) => desktop.Start("dotnet", typeof(Launcher).Assembly.Location);

    public void WaitFor(Landmark landmark) => WaitUntil(() => Shows(landmark), landmark.Name);

    /// <summary>Waits for a condition, and does something a few times a second for as long as it does not hold.</summary>
    public void WaitUntil(Func<bool> condition, string what, Action? meanwhile = null) => Eventually.True(
        () =>
        {
            if (Process.HasExited)
                throw new InvalidOperationException($"The game ended before {what}: {Process.Finish()}");
            if (condition())
                return true;
            meanwhile?.Invoke();
            Thread.Sleep(meanwhile is null ? 0 : 400);
            return false;
        },
        what);

    public bool Shows(Landmark landmark) => landmark.IsIn(Picture());

    /// <summary>The colour at each point of the design screen as it is now.</summary>
    public Func<Vector2, Color> Picture()
    {
        var (toScreen, colourAt) = (ToScreen(), desktop.Screenshot());
        return point => colourAt(Vector2.Transform(point, toScreen));
    }

    /// <summary>Presses and lets go at a point of the design screen, within less than a frame.</summary>
    public void Click(Vector2 point) => desktop.Run("xdotool", [.. MoveTo(point), "click", "1"]);

    public void Swipe(Vector2 from, Vector2 to) =>
        desktop.Run("xdotool", [.. MoveTo(from), "mousedown", "1", .. MoveTo((from + to) / 2), .. MoveTo(to), "mouseup", "1"]);

    public void PressEscape() => desktop.Run("xdotool", "windowfocus", "--sync", window, "key", "Escape");

    public void Resize(int width, int height) => desktop.Run("xdotool", "windowsize", "--sync", window, $"{width}", $"{height}");

    public void Minimise() => desktop.Run("xdotool", "windowminimize", "--sync", window);

    public void Restore() => desktop.Run("xdotool", "windowactivate", "--sync", window);

    /// <summary>Closes the window as its close button does, and waits for the game to end.</summary>
    public (int Status, string Errors) Close()
    {
        desktop.Run("wmctrl", "-i", "-c", window);
        return Process.Finish();
    }

    private Matrix3x2 ToScreen()
    {
        var area = Area;
        var box = Letterbox.In((int)area.Size.X, (int)area.Size.Y);
        return box.ToPixels * Matrix3x2.CreateTranslation(area.Min + new Vector2(box.Left, box.Top));
    }

    private string[] MoveTo(Vector2 point)
    {
        var pixel = Vector2.Transform(point, ToScreen());
        return ["mousemove", $"{pixel.X:0}", $"{pixel.Y:0}"];
    }
}
