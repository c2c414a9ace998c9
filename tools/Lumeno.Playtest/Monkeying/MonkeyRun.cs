using Lumeno.Desktop.Services;
using Lumeno.Engine.Headless;

namespace Lumeno.Playtest.Monkeying;

/// <summary>
/// One seed's time with the game, which is started again whenever it ends. A seed always does the same.
/// </summary>
internal sealed class MonkeyRun
{
    private const int Stream = 6;

    private readonly RandomStream dice;
    private readonly Ledger ledger = new();
    private readonly ManualClock clock = new();

    private MonkeyRun(int seed) => (Seed, dice) = (seed, new RandomStream(seed, Stream));

    public int Seed { get; }

    public Diary Diary { get; } = new();

    /// <summary>The frames played, up to the fault if there is one.</summary>
    public long Frames => Diary.EarlierFrames;

    public Exception? Fault { get; private set; }

    /// <summary>
    /// Odd seeds have the desktop's advertisements and views; even ones have scripted ones, which block nothing.
    /// </summary>
    private bool IsOnDesktop => Seed % 2 == 1;

    public static MonkeyRun Play(int seed, int minutes)
    {
        var run = new MonkeyRun(seed);
        try
        {
            var frames = minutes * 60L * FrameTime.FramesPerSecond;
            run.ledger.Open(StartingProfile.Draw(run.dice));
            while (run.Frames < frames)
                run.PlayUntilItEnds(frames - run.Frames);
        }
        catch (Exception fault)
        {
            run.Fault = fault;
        }

        return run;
    }

    private void PlayUntilItEnds(long mostFrames)
    {
        var game = new HeadlessGame(new GameSetup
        {
            Seed = dice.Range(0, int.MaxValue),
            Preferences = ledger,
            Clock = clock,
            Device = new HeadlessDevice { Language = dice.Pick(Language.All).Tag, IsNetworkReachable = dice.OneIn(2) },
            ReplaceServices = scripted => IsOnDesktop ? scripted with { Advertising = new HouseAds() } : scripted,
        });
        game.GameServices.ShowsViews = IsOnDesktop;
        try
        {
            ledger.Watch(game.Manager);
            new Monkey(game, dice, Diary).Play(mostFrames);

            // A process that is killed hears nothing of it.
            if (game.Setup.Device.HasQuit || dice.OneIn(2))
                game.Dispose();
            ledger.Close();
        }
        finally
        {
            Diary.EarlierFrames += game.World.Time.Frame;
        }
    }
}
