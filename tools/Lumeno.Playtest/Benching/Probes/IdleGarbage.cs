namespace Lumeno.Playtest.Benching;

/// <summary>The bytes that the game's thread allocates in all, stepping and drawing, while the player does nothing.</summary>
/// <param name="Stage">With the hint showing.</param>
/// <param name="Twinkle">For one of the twinkles that come over an idle board, with its two cues.</param>
internal sealed record IdleGarbage(long Stage, long Twinkle, long Lobby)
{
    /// <summary>A little less than the time between two twinkles.</summary>
    public const int Seconds = 13;

    private const int SampleStage = 24;
    private const float TwinkleSeconds = 3;

    public static IdleGarbage Measure()
    {
        using var game = WindowedGame.Open(GameSetup.Content);

        // The first time round the hint is searched for, and lists grow to their size.
        game.StartStage(SampleStage).RunUntil(() => game.Manager.input_wait_time > Seconds);
        game.RunUntil(() => game.Manager.input_wait_time < 1);
        game.Run(1);
        var (stage, twinkle) = (Allocated(game, Seconds), Allocated(game, TwinkleSeconds));

        game.ToLobby();
        game.Run(Seconds);
        return new IdleGarbage(stage, twinkle, Allocated(game, Seconds));
    }

    private static long Allocated(WindowedGame game, float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
