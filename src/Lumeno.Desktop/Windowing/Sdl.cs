/*
 * Binds the SDL functions that the window, the loop and the language choice call. The static
 * constructor registers Resolve before the first native call, so that the library name leads to
 * the right file on each system. Functions that return SDL's own pointers are private, and the
 * members above them copy the strings into managed ones.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Lumeno.Desktop.Windowing;

/// <summary>What the game needs of SDL beyond MonoGame, from the same copy of the library.</summary>
internal static unsafe partial class Sdl
{
    public const uint Video = 0x20, WindowIsMinimised = 0x40;
    public const int Centred = 0x2FFF0000;

    private const string Library = "SDL2";

    /// <summary>
    /// A resolver serves the whole assembly and can be set once; a second call for this assembly
    /// would throw.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// SDL owns the message, so it is not freed. It may be left from an earlier failure, and means
    /// something just after a call that failed.
    /// </summary>
    public static string Error => Marshal.PtrToStringUTF8(SDL_GetError()) ?? "";

    /// <summary>
    /// Null until the video subsystem is started.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    /// <summary>The player's first language as a tag such as "ko-KR"; empty when the system names none.</summary>
    public static string PreferredLanguage()
    {
        var locales = SDL_GetPreferredLocales();
        if (locales is null)
            return "";
        // The array holds pairs of pointers, language then country, so the first two belong to the
        // first choice. Both strings must be copied before the memory is freed.
        var (language, country) = (Marshal.PtrToStringUTF8(locales[0]), Marshal.PtrToStringUTF8(locales[1]));
        SDL_free(locales);
        // "ko" and "KR" give "ko-KR"; "fr" without a country gives "fr".
        return country is null ? language ?? "" : $"{language}-{country}";
    }

    /// <summary>
    /// Returns zero on success. Hints that steer the choice of video driver must be set before it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Returns zero when the queue is empty. SDL writes a whole event, so SdlEvent must not be
    /// smaller than SDL's own union.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    /// <summary>
    /// SDL writes four integers through the span, so it must have room for them.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, Span<int> leftTopWidthHeight);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the given pixels without copying them, so they must outlive it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int bitsPerPixel, int rowBytes, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    /// <summary>Hands an address to the system's browser as one argument; no shell reads it.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string address);

    [LibraryImport(Library)]
    private static partial nint SDL_GetError();

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial nint* SDL_GetPreferredLocales();

    /// <summary>
    /// Memory that SDL allocated must go back through SDL's own allocator.
    /// </summary>
    [LibraryImport(Library)]
    private static partial void SDL_free(void* memory);

    /// <summary>
    /// Zero hands the search back to the runtime, which finds SDL2.dll on Windows by its plain
    /// name.
    /// </summary>
    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path) =>
        name == Library && !OperatingSystem.IsWindows()
            ? NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, path)
            : 0;
}
