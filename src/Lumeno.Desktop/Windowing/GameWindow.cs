using Lumeno.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Lumeno.Desktop.Windowing;

/// <summary>
/// The window and its renderer. It starts hidden, which is enough for taking pictures. A process has one, and uses it
/// on the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int SmallestHeight = 320;
    private static readonly TimeSpan LoadingPerFrame = TimeSpan.FromMilliseconds(3);

    // MonoGame supplies the window and the graphics device; the loop and the events are our own.
    private readonly Xna.Game framework;
    private readonly Renderer renderer;

    /// <param name="height">In pixels; by default, what fits the desktop.</param>
    /// <param name="waitForDisplay">Whether <see cref="Present"/> waits for the display's next refresh.</param>
    /// <exception cref="NoDisplayException">There is no display, or it has no OpenGL.</exception>
    public GameWindow(int? height = null, bool waitForDisplay = true)
    {
        ConnectToDisplay();
        ProcessMemory.KeepLargeBlocksApart();
        var size = Letterbox.In(int.MaxValue, height ?? HeightForDesktop());
        try
        {
            framework = new Xna.Game { IsMouseVisible = true };
            framework.Window.Title = "Lumeno";
            framework.Window.AllowUserResizing = true;
            new Xna.GraphicsDeviceManager(framework)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredDepthStencilFormat = DepthFormat.None,
                SynchronizeWithVerticalRetrace = waitForDisplay,
            }.ApplyChanges();
        }
        catch (Exception fault) when (fault is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new NoDisplayException($"the display has no usable OpenGL ({Sdl.Error}).");
        }

        Sdl.SetWindowSize(Handle, size.Width, size.Height);
        Sdl.SetWindowPosition(Handle, Sdl.Centred, Sdl.Centred);
        renderer = new Renderer(Device);
    }

    public GraphicsDevice Device => framework.GraphicsDevice;

    /// <summary>The draw calls of the last picture.</summary>
    public int DrawCalls => renderer.DrawCalls;

    internal bool IsMinimised => (Sdl.GetWindowFlags(Handle) & Sdl.WindowIsMinimised) != 0;

    internal Letterbox Letterbox
    {
        get
        {
            Sdl.GetWindowSize(Handle, out var width, out var height);
            return Letterbox.In(width, height);
        }
    }

    private nint Handle => framework.Window.Handle;

    public void Show()
    {
        Sdl.SetWindowMinimumSize(Handle, Letterbox.In(int.MaxValue, SmallestHeight).Width, SmallestHeight);
        Sdl.StopTextInput(); // An input method must not swallow the back key.
        SetIcon(ContentPath.Of("Icon.png"));
        Sdl.ShowWindow(Handle);
    }

    /// <summary>
    /// Draws a world and puts the picture in the window. The first hundred or so also load pages ahead.
    /// </summary>
    public void Present(World world)
    {
        Sdl.GetWindowSize(Handle, out var width, out var height);
        (Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight) = (width, height);
        renderer.Draw(world, Letterbox.In(width, height));
        Device.Present();
        renderer.LoadAhead(LoadingPerFrame);
    }

    /// <summary>Draws a world as a window of any size would show it.</summary>
    public SKBitmap Capture(World world, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        using (var target = new RenderTarget2D(Device, width, height))
        {
            Device.SetRenderTarget(target);
            renderer.Draw(world, Letterbox.In(width, height));
            Device.SetRenderTarget(null);
            target.GetData(pixels);
        }

        Device.Present(); // The device frees disposed textures only here.
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void SavePng(World world, string file, int width = (int)Screen.Width, int height = (int)Screen.Height)
    {
        using var picture = Capture(world, width, height);
        using var stream = File.Create(file);
        picture.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        renderer.Dispose();
        framework.Dispose();
    }

    /// <exception cref="NoDisplayException">There is none.</exception>
    internal static void ConnectToDisplay()
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");

        // Looking for Wayland where no session can have one prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // Without a display SDL falls back on a driver that shows nothing.
        if (Sdl.Init(Sdl.Video) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new NoDisplayException("there is no display to open a window on.");
    }

    // Leaves room for the title bar, and for a task bar that the system does not report.
    private static int HeightForDesktop()
    {
        Span<int> bounds = stackalloc int[4];
        var usable = Sdl.GetDisplayUsableBounds(0, bounds) == 0 ? bounds[3] : 768;
        return Math.Max(SmallestHeight, Letterbox.In(Math.Max(bounds[2], usable / 2), usable * 88 / 100).Height / 16 * 16);
    }

    private void SetIcon(string file)
    {
        using var codec = SKCodec.Create(file);
        if (codec is null)
            return;
        var straightRgba = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var icon = SKBitmap.Decode(codec, straightRgba);
        var surface = Sdl.CreateSurface(
            icon.GetPixels(), icon.Width, icon.Height, 32, icon.RowBytes, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        Sdl.SetWindowIcon(Handle, surface);
        Sdl.FreeSurface(surface);
    }
}
