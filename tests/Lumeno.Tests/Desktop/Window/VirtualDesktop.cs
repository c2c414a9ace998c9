using System.Buffers.Binary;

namespace Lumeno.Tests.Desktop.Window;

/// <summary>An X server with a window manager and an empty home, for one test alone.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly TempFolder home = new();
    private readonly Stack<ChildProcess> running = [];

    public VirtualDesktop(int width = 1280, int height = 1460)
    {
        home.Write("alsoft.conf", $"[general]\ndrivers=wave\nsample-type=float32\n[wave]\nfile={Recording}\n");
        Environment = new()
        {
            ["XDG_DATA_HOME"] = home.Root,
            ["XDG_CONFIG_HOME"] = home.Root,
            ["ALSOFT_CONF"] = home["alsoft.conf"],
            ["LANG"] = "en_US.UTF-8",
            ["LANGUAGE"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEODRIVER"] = null,
        };
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", home.Root, "-noreset", "-nocursor");
        Environment["DISPLAY"] = $":{server.Output.ReadLine() ?? throw new InvalidOperationException(server.Finish().Errors)}";
        Start("openbox", "--sm-disable", "--startup", $"touch {home["managed"]}");
        Eventually.True(() => File.Exists(home["managed"]), "the window manager");
    }

    /// <summary>What programs are started with, beyond our own environment; null takes a variable away.</summary>
    public Dictionary<string, string?> Environment { get; }

    public string PlayerFolder => home["lumeno"];

    /// <summary>The WAV file of floats that takes the place of the speakers.</summary>
    public string Recording => home["sound.wav"];

    public ChildProcess Start(string program, params string[] arguments)
    {
        running.Push(new ChildProcess(program, arguments, Environment));
        return running.Peek();
    }

    /// <summary>Runs a tool to its end, and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments, Environment);
        var output = tool.Output.ReadToEnd().Trim();
        tool.Finish();
        return output;
    }

    /// <summary>The colour at each pixel of the screen as it is now, from the server's frame buffer in XWD format.</summary>
    public Func<Vector2, Color> Screenshot()
    {
        var file = File.ReadAllBytes(home["Xvfb_screen0"]);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * field));
        var (pixelsAt, rowBytes) = (Header(0) + (12 * Header(19)), Header(12));
        var last = new Vector2(Header(4) - 1, Header(5) - 1);
        return point =>
        {
            point = Vector2.Clamp(point, Vector2.Zero, last);
            return Color.Hex(BitConverter.ToInt32(file, pixelsAt + ((int)point.Y * rowBytes) + ((int)point.X * 4)));
        };
    }

    public void Dispose()
    {
        while (running.TryPop(out var process))
            process.Dispose();
        home.Dispose();
    }
}
