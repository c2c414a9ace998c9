using System.Diagnostics;
using Lumeno.Playtest.Playing;

namespace Lumeno.Playtest.Benching;

/// <summary>
/// The resident memory of the whole process in MiB, graphics driver included, over a session of stages from all over the
/// game with visits to the lobby. It would take an hour in real time, so only some of its frames are drawn.
/// </summary>
/// <param name="Early">The mean after each of the second ten stages.</param>
/// <param name="Late">The mean after each of the last ten.</param>
/// <param name="DrawCalls">The most in any picture of a board in play.</param>
internal sealed record LongSession(double Peak, double Early, double Late, int DrawCalls)
{
    public const int Stages = 50;

    private const int StagesBetweenLobbies = 5;
    private const int DrawsEvery = 30;
    private const double MiB = 1 << 20;

    public static LongSession Measure()
    {
        using var game = WindowedGame.Open(GameSetup.Content);
        game.ToTitle();
        game.DrawsEvery = DrawsEvery;

        var (resident, drawCalls) = (new double[Stages], 0);
        for (var played = 0; played < Stages; played++)
        {
            game.StartStage(1 + (played * game.Manager.miMaxStageNo / Stages));
            game.Drawn = _ => drawCalls = Math.Max(drawCalls, game.Window.DrawCalls);
            new StageRun(game).Finish(Policy.Greedy, seed: 1);
            game.Drawn = null;
            game.Run(3);
            if (played % StagesBetweenLobbies == 0)
                game.ToLobby();
            resident[played] = Environment.WorkingSet / MiB;
        }

        using var process = Process.GetCurrentProcess();
        return new LongSession(process.PeakWorkingSet64 / MiB, resident[10..20].Average(), resident[^10..].Average(), drawCalls);
    }
}
