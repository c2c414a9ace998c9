/*
 * Checks the life of nodes, components and scenes: the order of calls within a frame, what hiding,
 * destroying and loading do to them, and how positions are worked out. Most tests hang a `Probe`
 * on a node, act on the world, step it and compare the log as one line. The last test plays whole
 * games on two threads to show that worlds keep their state apart.
 */
namespace Lumeno.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var node = World.Spawn(Group("node").Pressable(100, 100).With(new Probe(Log)));
        node.Get<Collider>().Click = _ => Log.Add("click");
        // A delay of 0 still waits for the tween phase of the next frame; a call made at once
        // would be logged before "click".
        Tween.After(node, 0, Note("tween"));
        node.Get<Probe>().StartRoutine(Routine());
        World.Input.PointerDown(Vector2.Zero);
        World.Input.PointerUp(Vector2.Zero);

        Step();

        Assert.Equal("create activate click first step tween routine late end destroyed", TakeLog());

        IEnumerator<Wait> Routine()
        {
            yield return Wait.Frame;
            Log.Add("routine");
            yield return Wait.EndOfFrame;
            // Destruction is put off until the routine has finished its step, which is why "end"
            // is logged before "destroyed".
            node.Destroy();
            Log.Add("end");
        }
    }

    [Fact]
    public void A_hidden_component_is_created_but_runs_only_while_shown()
    {
        var parent = World.Spawn(Group("parent", Group("child").With(new Probe(Log))).Hidden());
        Step();
        Assert.Equal("create", TakeLog());

        // Each showing logs "activate", even with no frame in between, but "first" comes only in
        // the first round. The step taken while hidden adds nothing.
        foreach (var expected in new[] { "activate activate first step late", "activate activate step late" })
        {
            parent.SetActive(true);
            parent.SetActive(false);
            parent.SetActive(true);
            Step();
            parent.SetActive(false);
            Step();
            Assert.Equal(expected, TakeLog());
        }

        World.SetPaused(true);
        World.SetPaused(false);
        // Pausing and quitting reach the component although its parent is hidden. `Dispose` runs
        // once more after the test, so the world has to bear a second call.
        World.Dispose();
        Assert.Equal("pause resume quit", TakeLog());
    }

    [Fact]
    public void A_scene_takes_along_what_its_nodes_scheduled_and_leaves_the_kept_ones()
    {
        Catalog.AddScene("Next", () => [Group("new")]);
        var (kept, lost) = (Spawn("kept"), World.Spawn(Group("lost", Group("child").With(new Probe(Log)))));
        kept.KeepAcrossScenes();
        Tween.After(kept, 0.1f, Note("kept"));
        Tween.After(lost.Find("child"), 0.1f, Note("lost"));
        var load = World.Scenes.LoadAsync("Next");
        // The child goes while the load is still pending, so that "destroyed" must be logged once
        // and not again when its scene is dropped.
        lost.Find("child").Destroy();

        Step(10);

        Assert.True(load.IsDone);
        Assert.Equal("create activate destroyed kept", TakeLog());
        Assert.Equal(["kept", "new"], World.Scenes.Root.Children.Select(root => root.Name));
    }

    [Fact]
    public void A_scene_that_asks_for_another_as_it_is_created_never_gets_a_frame()
    {
        // The request for "Goal" comes from within the creation of "Detour", whose probe is
        // activated and destroyed without a "first" or "step".
        Catalog.AddScene("Detour", () => [Group("a").With(new Probe(Log) { Created = () => World.Scenes.Load("Goal") })]);
        Catalog.AddScene("Goal", () => []);

        World.Scenes.Load("Detour");
        Step();

        Assert.Equal(("Goal", "create activate destroyed"), (World.Scenes.ActiveName, TakeLog()));
    }

    [Fact]
    public void What_is_missing_is_named()
    {
        // Each case asks for something absent; the message of the exception must hold the path or
        // name, which for a component is the path of its node.
        var node = World.Spawn(Group("Popup", Group("Top")));
        (Action Ask, string Name)[] cases =
        [
            (() => node.Find("Top/Title"), "Top/Title"),
            (() => node.Get<Label>("Top"), "Popup/Top"),
            (() => World.Instantiate("Prefabs/Nothing"), "Prefabs/Nothing"),
            (() => Picture("Icon", "NoSuchSprite"), "NoSuchSprite"),
        ];

        Assert.All(cases, missing => Assert.Contains(missing.Name, Assert.Throws<KeyNotFoundException>(missing.Ask).Message));
    }

    [Fact]
    public void World_positions_follow_the_parents_and_measure_a_cell_as_the_game_expects()
    {
        // The child's offset of 25 is scaled to 75 and turned to point up, so it stands at (75,
        // 75) in layout units, which is 0.1013514 on both axes in world units. Moving it to the
        // origin needs an offset of (-75, 0), which turned back and divided by 3 is 25 on its own
        // y axis.
        var child = World.Spawn(Group("parent", Group("child", 25, 0)).At(75, 0).Scaled(3).Rotated(90)).Find("child");

        Assert.Equal(0.1013514f, child.Position.X, 6);
        Assert.Equal(0.1013514f, child.Position.Y, 6);
        child.Position = Vector2.Zero;
        Assert.Equal(25, child.LocalPosition.Y, 3);
    }

    [Fact]
    public void Worlds_on_two_threads_play_as_each_does_alone()
    {
        // Makes the two games take turns frame by frame, so that state shared through
        // `World.Current` or `GameManager.Instance` would mix and change the results.
        using var turn = new Barrier(2);
        var together = new string[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() => together[i] = Play(i, turn.SignalAndWait))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal([Play(0, () => { }), Play(1, () => { })], together);
        // Guards the check above: if the summary did not depend on the seed, equal results would
        // prove nothing.
        Assert.NotEqual(together[0], together[1]);

        static string Play(int seed, Action afterEachFrame)
        {
            using var game = new TestGame(new GameSetup { Seed = seed });
            for (var frame = 0; frame < 200; frame++)
            {
                game.Step();
                GameManager.Instance.AddCoins(World.Current.Rules.Range(0, 100));
                afterEachFrame();
            }

            return $"{game.Focus.Name} {string.Join(',', game.Setup.Preferences.Values)}";
        }
    }
}
