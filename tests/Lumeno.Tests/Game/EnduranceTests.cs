using System.Reflection;
using Lumeno.Playtest.Monkeying;
using Lumeno.Playtest.Playing;

namespace Lumeno.Tests.Game;

public sealed class EnduranceTests
{
    private const int Round = 50;
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The first fifty fill the pools and the store. The same fifty again must then leave nothing more.
    /// </summary>
    /// <param name="byTheLobby">Otherwise the scene is never left, so its end cannot sweep a leak away.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hundred_stages_in_one_run_leave_nothing_behind(bool byTheLobby)
    {
        using var game = TestGame.InLobby(cleared: Constant.MaxStage);

        var (first, second) = (PlayFifty(game, byTheLobby), PlayFifty(game, byTheLobby));

        Assert.Equal((first.Nodes, first.Tweens, first.Routines), (second.Nodes, second.Tweens, second.Routines));

        // A pooled thing's list may still reach a new length, but not even one object a stage may stay.
        Assert.InRange(second.Objects, 0, first.Objects + Round - 1);
        Assert.InRange(second.Slots, 0, first.Slots * 1.01);
    }

    private static (int Nodes, int Tweens, int Routines, int Objects, long Slots) PlayFifty(TestGame game, bool byTheLobby)
    {
        game.World.Rules.Reseed(1);
        game.World.Looks.Reseed(1);
        for (var stage = 1; stage <= Constant.MaxStage; stage += Constant.MaxStage / Round)
        {
            new StageRun(game.StartStage(stage)).Finish(Policy.Greedy, seed: 1);
            if (byTheLobby)
                new CalmPlayer(game, usesTheKey: true).Recover();
        }

        game.Run(10);

        // What the driver has noted down is not the game's.
        var (log, services) = (game.Analytics, game.GameServices);
        Array.ForEach([log.AppEvents, log.AgentEvents, log.PlainEvents, services.Calls], notes => notes.Clear());
        game.Heard.Clear();

        var held = Reachable(game.World);
        var objects = held.Count(one => one is not Array);
        var slots = held.OfType<Array>().Sum(array => array.LongLength);
        return (held.OfType<Node>().Count(), game.World.Tweens.Count, game.World.Routines.Count, objects, slots);
    }

    /// <summary>
    /// All that an object keeps in memory. The collector's own figure would count the other tests too.
    /// </summary>
    private static HashSet<object> Reachable(object root)
    {
        var (held, open) = (new HashSet<object>(ReferenceEqualityComparer.Instance), new Stack<object?>([root]));
        while (open.TryPop(out var next))
        {
            if (next is null or MemberInfo or Pointer || next.GetType().IsPrimitive)
                continue;
            if (next is not ValueType && !held.Add(next))
                continue;
            for (var type = next.GetType(); type is not null; type = type.BaseType)
                Array.ForEach(type.GetFields(OwnFields), field => open.Push(field.GetValue(next)));
            foreach (var element in next as Array ?? Array.Empty<object>())
                open.Push(element);
        }

        return held;
    }
}
