using System.Buffers.Binary;

namespace Lumeno.Playtest.Benching;

/// <summary>An X server with software GL, and an empty home for the programs that are started on it.</summary>
internal class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("lumeno-");
    private readonly ChildProcess server;

    /// <summary>At the default size the game opens a window of 720 x 1280.</summary>
    public VirtualScreen(int width = 1280, int height = 1460)
    {
        Environment = new()
        {
            ["XDG_DATA_HOME"] = home.FullName,
            ["XDG_CONFIG_HOME"] = home.FullName,
            ["ALSOFT_DRIVERS"] = "null",
            ["LANG"] = "en_US.UTF-8",
            ["LANGUAGE"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEODRIVER"] = null,
        };
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", home.FullName, "-noreset", "-nocursor"];
        server = new ChildProcess("Xvfb", arguments, Environment);
        Environment["DISPLAY"] = $":{server.Output.ReadLine() ?? throw new IOException(server.Finish().Errors)}";
    }

    /// <summary>What programs are started with, beyond our own environment; null takes a variable away.</summary>
    public Dictionary<string, string?> Environment { get; }

    public string PlayerFolder => InHome("lumeno");

    /// <summary>The middle of the screen is black, as it is where no window has drawn. Cheap enough to poll.</summary>
    public bool IsBlank
    {
        get
        {
            using var file = File.OpenRead(FrameBuffer);
            Span<byte> bytes = stackalloc byte[Layout.HeaderBytes];
            file.ReadExactly(bytes);
            var layout = Layout.Of(bytes);
            file.Position = layout.OffsetOf(layout.Last / 2);
            file.ReadExactly(bytes[..3]);
            return bytes is [0, 0, 0, ..];
        }
    }

    private string FrameBuffer => InHome("Xvfb_screen0");

    public virtual ChildProcess Start(string program, params string[] arguments) => new(program, arguments, Environment);

    /// <summary>The colour at each pixel of the screen as it is now.</summary>
    public Func<Vector2, Color> Screenshot()
    {
        var file = File.ReadAllBytes(FrameBuffer);
        var layout = Layout.Of(file);
        return point => Color.Hex(BitConverter.ToInt32(file, layout.OffsetOf(point)));
    }

    public virtual void Dispose()
    {
        server.Dispose();
        home.Delete(recursive: true);
    }

    protected string InHome(string file) => Path.Combine(home.FullName, file);

    /// <summary>Where the pixels lie in the server's frame buffer, which is a file in XWD format.</summary>
    private readonly record struct Layout(int PixelsAt, int RowBytes, Vector2 Last)
    {
        public const int HeaderBytes = 80;

        public static Layout Of(ReadOnlySpan<byte> header) => new(
            Field(header, 0) + (12 * Field(header, 19)),
            Field(header, 12),
            new Vector2(Field(header, 4) - 1, Field(header, 5) - 1));

        public int OffsetOf(Vector2 point)
        {
            point = Vector2.Clamp(point, Vector2.Zero, Last);
            return PixelsAt + ((int)point.Y * RowBytes) + ((int)point.X * 4);
        }

        private static int Field(ReadOnlySpan<byte> header, int index) =>
            BinaryPrimitives.ReadInt32BigEndian(header[(4 * index)..]);
    }
}
