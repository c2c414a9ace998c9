/*
 * Opens the default sound device on a background task and lets OpenAL pull its samples from the
 * mixer through Fill, a callback on a streaming buffer. If TryOpen succeeds, a further thread
 * decodes the cues; if not, the mixer is shut down, so later starts yield no voice. Dispose waits
 * for the opening, stops the callback by closing the device, and only then releases the mixer.
 */
using System.Runtime.InteropServices;

namespace Lumeno.Desktop.Audio;

/// <summary>
/// Plays the mixer through the OpenAL that comes with MonoGame. The device is opened in the background, so the first
/// frame does not wait for it; without one the game plays on in silence.
/// </summary>
internal sealed unsafe partial class Speaker : IDisposable
{
    private const string Library = "openal";
    private const int StereoFloats = 0x10011, SourceBuffer = 0x1009, DirectChannels = 0x1033, RemixUnmatched = 2;
    private const int Frequency = 0x1007;

    private readonly Task opening;
    /// <summary>
    /// Keeps the mixer alive and gives native code a value that stays valid when the collector
    /// moves the object.
    /// </summary>
    private GCHandle<Mixer> mixer;
    private nint device, context;

    public Speaker(Mixer mixer, SoundLibrary library)
    {
        this.mixer = new GCHandle<Mixer>(mixer);
        opening = Task.Run(() =>
        {
            if (TryOpen())
                new Thread(() => DecodeSoon(library)) { Name = "Cues", IsBackground = true }.Start();
            else
                mixer.ShutDown();
        });
    }

    public void Dispose()
    {
        // A sound server that does not answer must not keep the game from ending.
        if (!opening.Wait(TimeSpan.FromSeconds(2)))
            return;
        // TryOpen leaves whatever it had opened when it failed, so context and device are checked
        // separately. The context must not be current when it is destroyed.
        if (context != 0)
        {
            alcMakeContextCurrent(0);
            alcDestroyContext(context);
        }

        if (device != 0)
            alcCloseDevice(device);
        // The handle goes last, because Fill looks up the mixer through it for as long as the
        // device runs.
        mixer.Target.ShutDown();
        mixer.Dispose();
    }

    // The logo is silent, and the decoder's garbage would hold up its first frame.
    private static void DecodeSoon(SoundLibrary library)
    {
        Thread.Sleep(TimeSpan.FromSeconds(1));
        library.DecodeCues();
    }

    private bool TryOpen()
    {
        QuietenAlsa();
        // Loading the library first turns a missing one into false; otherwise the first import
        // would throw. The name 0 asks for the default device.
        if (!NativeLibrary.TryLoad(Library, typeof(Speaker).Assembly, null, out _) || (device = alcOpenDevice(0)) == 0)
            return false;
        // The attributes are pairs of key and value, ended by 0. Asking for the mixer's rate
        // spares a resampling where the device grants it.
        if ((context = alcCreateContext(device, [Frequency, Mixer.Rate, 0])) == 0 || alcMakeContextCurrent(context) == 0)
            return false;

        var setCallback = (delegate* unmanaged<int, int, int, delegate* unmanaged<nint, Vector2*, int, int>, nint, void>)
            alGetProcAddress("alBufferCallbackSOFT");
        // The callback is an extension, so an OpenAL without it counts as having no sound.
        if (setCallback is null)
            return false;

        alGenBuffers(1, out var buffer);
        alGenSources(1, out var source);
        setCallback(buffer, StereoFloats, Mixer.Rate, &Fill, GCHandle<Mixer>.ToIntPtr(mixer));
        alSourcei(source, SourceBuffer, buffer);
        // Left and right go straight to their own outputs; a channel that has none is mixed into
        // the others instead of being dropped.
        alSourcei(source, DirectChannels, RemixUnmatched);
        alSourcePlay(source);
        return true;
    }

    // ALSA answers a missing sound card with a screenful of its configuration.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    /// <summary>
    /// In the C calling convention the caller clears away the arguments, so a function without
    /// parameters can serve as the handler.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly]
    private static int Fill(nint mixer, Vector2* frames, int bytes)
    {
        // A frame is two floats, 8 bytes, so a request for 4096 bytes mixes 512 frames.
        GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(frames, bytes / sizeof(Vector2)));
        // A smaller number would tell OpenAL that the sound is over. The mixer clears the span
        // first, so silence also fills the whole request.
        return bytes;
    }

    [LibraryImport(Library)]
    private static partial nint alcOpenDevice(nint name);

    [LibraryImport(Library)]
    private static partial byte alcCloseDevice(nint device);

    [LibraryImport(Library)]
    private static partial nint alcCreateContext(nint device, ReadOnlySpan<int> attributes);

    [LibraryImport(Library)]
    private static partial byte alcMakeContextCurrent(nint context);

    [LibraryImport(Library)]
    private static partial void alcDestroyContext(nint context);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint alGetProcAddress(string name);

    [LibraryImport(Library)]
    private static partial void alGenBuffers(int count, out int buffer);

    [LibraryImport(Library)]
    private static partial void alGenSources(int count, out int source);

    [LibraryImport(Library)]
    private static partial void alSourcei(int source, int property, int value);

    [LibraryImport(Library)]
    private static partial void alSourcePlay(int source);
}
