/*
 * Runs the game on one thread until the device is quitting. A round empties the event queue into
 * the world's input, takes the fixed steps that the pacer counts from the clock, presents one
 * picture and sleeps for the time left. A paused world skips steps and picture.
 */
using System.Diagnostics;
using Lumeno.Desktop.Audio;

namespace Lumeno.Desktop.Windowing;

/// <summary>Plays a world in the window: events, steps, a picture, and sleep until the next step is due.</summary>
internal sealed class GameLoop(GameWindow window, World world, DesktopDevice device, Mixer mixer)
{
    /// <summary>
    /// Short enough that events are still read while paused.
    /// </summary>
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    private readonly FramePacer pacer = new(TimeSpan.FromSeconds(FrameTime.Step));
    private readonly Stopwatch clock = Stopwatch.StartNew();

    public void Run()
    {
        while (true)
        {
            while (Sdl.PollEvent(out var next) != 0)
                Handle(next);
            if (device.IsQuitting)
                return;

            world.SetPaused(window.IsMinimised);
            mixer.IsPaused = world.IsPaused;
            if (world.IsPaused)
            {
                // Without this the first frame after a pause would try to catch up with several
                // steps.
                pacer.Restart();
                Thread.Sleep(MinimisedNap);
                continue;
            }

            for (var steps = pacer.TakeSteps(clock.Elapsed); steps > 0 && !device.IsQuitting; steps--)
                world.Step();
            window.Present(world);
            // The clock is read again, so the time spent on steps and drawing shortens the sleep.
            Thread.Sleep(pacer.TimeToSleep(clock.Elapsed));
        }
    }

    private void Handle(in SdlEvent next)
    {
        switch (next.Type)
        {
            case SdlEvent.MouseDown when next.Button == SdlEvent.LeftButton:
                // Things that lie off the screen must not be pressed through the bars beside it.
                if (window.Letterbox.ToDesign(next.X, next.Y) is var point && Screen.Bounds.Contains(point))
                    world.Input.PointerDown(point);
                break;
            case SdlEvent.MouseUp when next.Button == SdlEvent.LeftButton:
                // Not checked against the screen's bounds, so a press that is dragged onto the
                // bars still ends.
                world.Input.PointerUp(window.Letterbox.ToDesign(next.X, next.Y));
                break;
            case SdlEvent.MouseMove:
                world.Input.PointerMove(window.Letterbox.ToDesign(next.X, next.Y));
                break;
            case SdlEvent.MouseWheel:
                // In a wheel event the pointer's place lies in fields of its own.
                world.Input.Wheel(window.Letterbox.ToDesign(next.WheelX, next.WheelY), next.WheelNotches);
                break;
            // Holding the key down counts as one press.
            case SdlEvent.KeyDown when next is { Key: SdlEvent.EscapeKey, IsRepeat: 0 }:
                world.Input.PressBackKey();
                break;
            case SdlEvent.Quit:
                device.Quit();
                break;
        }
    }
}
