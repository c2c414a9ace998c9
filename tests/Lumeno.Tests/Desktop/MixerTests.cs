/*
 * Tests sound without a device: samples are read straight from the library, or a mixer fills a
 * buffer whose peak is measured. Decoded samples may arrive late, so Read polls until it has
 * enough or the sound has ended. Time passes for a source only through calls to Mix, which makes
 * pauses, pitch and stops exact to test.
 */
using Lumeno.Desktop;
using Lumeno.Desktop.Audio;

namespace Lumeno.Tests.Desktop;

public sealed class MixerTests
{
    private static readonly ContentFolder Content = new(ContentFolder.DefaultRoot);
    private static readonly SoundClip Cue = Content.Sound("Sound/Effect/Ingame/Matching/Use_Bomb")!;

    private readonly SoundLibrary library = new(Content.Root);
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(library);

    [Theory]
    [InlineData("Sound/BGM/Fever")]
    [InlineData("Sound/Effect/Ingame/Matching/lightningloop02")]
    public void ALoopRepeatsToTheSampleAndCanStartAnywhere(string path)
    {
        var clip = Content.Sound(path)!;
        var once = Read(library.Open(clip, 0, loop: false), int.MaxValue);
        // A loop has no end of its own, so the read is limited to exactly two rounds; a gap or a
        // lost sample at the seam would shift the second.
        var looped = Read(library.Open(clip, 0, loop: true), 2 * once.Count);
        var rest = Read(library.Open(clip, 0.5f, loop: false), int.MaxValue);

        Assert.True(looped.SequenceEqual(once.Concat(once)));
        // A start in the middle may be off by up to 300 samples, but what follows must be the
        // exact tail of the full sound.
        Assert.Equal(0.5f * Mixer.Rate, once.Count - rest.Count, tolerance: 300f);
        Assert.True(rest.SequenceEqual(once.TakeLast(rest.Count)));
    }

    [Fact]
    public void EveryShippedSoundDecodesToItsBakedLength()
    {
        Parallel.ForEach(Directory.GetFiles(ContentPath.Of("Sound"), "*.ogg", SearchOption.AllDirectories), file =>
        {
            using var decoder = new OggDecoder(file);
            var (chunk, frames) = (new Vector2[4096], 0);
            // A read of zero frames marks the end of the file.
            while (decoder.Read(chunk) is var count and > 0)
                frames += count;

            var clip = Content.Sound(Path.GetRelativePath(Content.Root, file).Replace('\\', '/')[..^".ogg".Length])!;
            // The length is stored in seconds, so it is turned back into frames and may differ by
            // less than four.
            Assert.True(MathF.Abs((clip.Length * decoder.Rate) - frames) < 4 && frames > 0, $"{clip} has {frames} frames.");
        });
    }

    [Fact]
    public void PitchChangesTheSpeedAndAPauseHoldsThePlace()
    {
        var source = StartCue();
        source.Pitch = 2;
        Mix(0.1f);
        mixer.IsPaused = true;

        Assert.Equal(0, Mix(0.1f));
        // A tenth of a second at double pitch uses up 0.2 seconds of the clip, and the paused mix
        // adds nothing.
        Assert.Equal(0.2f, source.Position, tolerance: 0.01f);
        mixer.IsPaused = false;
        // At double pitch half the clip's length is enough to play all of it, so the source has to
        // stop by itself.
        Mix(Cue.Length / 2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void MutedAndStoppedSourcesAreSilentAndAPileOfBlastsDoesNotClip()
    {
        var source = StartCue();
        source.Mute = true;
        Assert.Equal(0, Mix(0.05f));

        source.Mute = false;
        for (var blast = 0; blast < 30; blast++)
            source.PlayOneShot(Cue);
        // Thirty copies on top of the source would add up far beyond 1, so a peak between 0.8 and
        // 0.9 shows that the sum is held down and yet still loud.
        Assert.InRange(Mix(0.2f), 0.8f, 0.9f);

        source.Stop();
        Assert.False(source.IsPlaying);
        // A short remainder may still sound right after the stop; it is mixed away before silence
        // is demanded.
        Mix(0.02f);
        Assert.Equal(0, Mix(0.1f));
    }

    /// <summary>
    /// The clip claims a length of one second but has no file. The loop has to report its end, or
    /// Read would wait in vain.
    /// </summary>
    [Theory]
    [InlineData("Sound/BGM/Gone")]
    [InlineData("Sound/Effect/Gone")]
    public void ALoopWhoseFileIsMissingJustEnds(string path) =>
        Assert.Empty(Read(library.Open(new SoundClip(path, 1), 0, loop: true), 1));

    private static List<Vector2> Read(ISamples samples, int most)
    {
        using var owned = samples;
        List<Vector2> frames = [];
        Eventually.True(() =>
        {
            // TryRead also fails while the decoder is merely behind, so only HasEnded tells a
            // pause from the end.
            while (frames.Count < most && samples.TryRead(out var frame))
                frames.Add(frame);
            return frames.Count == most || samples.HasEnded;
        }, "the decoder");
        return frames;
    }

    private ISoundSource StartCue()
    {
        // Waits until the library has delivered a frame of the cue, so that the mixes that follow
        // do not measure the decoder's start.
        Read(library.Open(Cue, 0, loop: false), 1);
        var source = mixer.CreateSource();
        source.Clip = Cue;
        source.Play();
        return source;
    }

    /// <summary>Mixes for a while, and returns the peak.</summary>
    private float Mix(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.Rate)];
        mixer.Mix(frames);
        return frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
    }
}
