namespace Lumeno.Playtest.Benching.Probes;

/// <summary>The bytes that the game's thread allocates in all, stepping and drawing, while the player does nothing.</summary>
internal sealed record IdleGarbage(long Stage, long Lobby)
{
    /// <summary>Long enough for the twinkle that comes over an idle board.</summary>
    public const int Seconds = 20;

    private const int SampleStage = 24;

    public static IdleGarbage Measure()
    {
        using var game = WindowedGame.Open(GameSetup.Content);
        game.StartStage(SampleStage);
        var stage = WhileIdle(game);
        game.ToLobby();
        return new IdleGarbage(stage, WhileIdle(game));
    }

    // The first time round, lists grow to their size and the hint is searched for; that is not repeated.
    private static long WhileIdle(WindowedGame game)
    {
        game.Run(Seconds);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(Seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
