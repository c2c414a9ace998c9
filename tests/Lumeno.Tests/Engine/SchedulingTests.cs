/*
 * Checks when delayed calls, tweens, routines and animations act, counted in frames of a sixtieth
 * of a second. Each test schedules work that writes to the log, steps a known number of frames and
 * compares the log, often just before and just after the work is due. Counts of live tweens and
 * routines show that ended work is also removed.
 */
namespace Lumeno.Tests.Engine;

public sealed class SchedulingTests : EngineTest
{
    /// <summary>
    /// The frames are seconds times 60 divided by the time scale: 1.05 gives 63, and 0.3 at double
    /// speed gives 9 in place of 18.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 6)]
    [InlineData(0.3f, 1, 18)]
    [InlineData(1.05f, 1, 63)]
    [InlineData(0.3f, 2, 9)]
    public void Waits_and_delayed_calls_end_on_the_exact_frame(float seconds, float timeScale, int frames)
    {
        World.Time.Scale = timeScale;
        var node = Spawn();
        Tween.After(node, seconds, Note("call"));
        node.Add<Plain>().StartRoutine(Routine());

        // One frame short shows that nothing comes early; the single step after it shows that
        // nothing comes late.
        Step(frames - 1);
        Assert.Equal("started", TakeLog());
        Step();
        Assert.Equal("call resumed", TakeLog());

        IEnumerator<Wait> Routine()
        {
            Log.Add("started");
            yield return Wait.Seconds(seconds);
            Log.Add("resumed");
        }
    }

    [Fact]
    public void Only_unscaled_work_goes_on_while_game_time_stands_still()
    {
        World.Time.Scale = 0;
        var node = Spawn();
        // With game time at a standstill even a delay of 0 never ends.
        Tween.After(node, 0, Note("scaled"));
        Tween.After(node, 0.1f, Note("unscaled")).Unscaled();
        node.Add<Plain>().StartRoutine(Routine());

        Step(60);

        Assert.Equal("unscaled real", TakeLog());

        IEnumerator<Wait> Routine()
        {
            // Real time passes, so this wait ends within the 60 frames, but the one after it
            // counts game time and holds the routine for good.
            yield return Wait.RealSeconds(0.2f);
            Log.Add("real");
            yield return Wait.Seconds(0.1f);
            Log.Add("game");
        }
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void A_routine_ended_from_within_finishes_its_step_and_no_more(string how)
    {
        var owner = Spawn().Add<Plain>();
        owner.StartRoutine(Routine());
        Step();
        // Showing the node again must not revive a routine that hiding it has ended.
        owner.Node.SetActive(true);
        Step(3);

        Assert.Equal(("rest of step", 0), (TakeLog(), World.Routines.Count));

        IEnumerator<Wait> Routine()
        {
            yield return Wait.Frame;
            Action end = how switch
            {
                "hide" => () => owner.Node.SetActive(false),
                "destroy" => owner.Node.Destroy,
                _ => owner.StopAllRoutines,
            };
            end();
            Log.Add("rest of step");
            yield return Wait.Frame;
            Log.Add("next step");
        }
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_a_ping_pong_returns_to_it()
    {
        var node = Spawn();
        Tween.MoveLocalX(node, 200, 0.5f).Delayed(0.5f).PingPong(1).Then(Note("done"));
        Step(20);
        // Moved at frame 20, before the delay ends at frame 30, so the tween has to start from 100
        // and not from 0.
        node.LocalPosition = new Vector2(100, 7);

        // The first 25 frames end at frame 45, halfway from 100 to 200. The turn comes at frame 60
        // and the return at frame 90. The log must still be empty before each leg, so "done" can
        // come only in the last.
        foreach (var (frames, x) in new[] { (25, 150f), (15, 200), (15, 150), (15, 100) })
        {
            Assert.Empty(Log);
            Step(frames);
            Assert.Equal(x, node.LocalPosition.X, 2);
        }

        Assert.Equal((new Vector2(100, 7), "done"), (node.LocalPosition, TakeLog()));
    }

    [Fact]
    public void Every_easing_runs_from_0_to_1_without_a_jump()
    {
        // Compares samples a thousandth apart and allows a change of 0.01 either way, so a curve
        // may also run backwards for a while.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(
            Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.01f, 0.01f)));
    }

    [Fact]
    public void Tweens_can_be_cancelled_from_a_callback_with_or_without_their_completion()
    {
        var (a, b) = (Spawn(), Spawn());
        // Runs at 0.1 seconds. It completes the tween of `b` long before its 5 seconds, then
        // cancels the rest, including "dropped", which is due in the same frame. "essential"
        // survives until 0.15, and "later" is safe because it is scheduled after the cancelling,
        // for 0.2.
        Tween.After(a, 0.1f, () =>
        {
            Tween.Cancel(b, complete: true);
            Tween.CancelAll();
            Tween.After(a, 0.1f, Note("later"));
        });
        Tween.After(a, 0.1f, Note("dropped"));
        Tween.After(b, 5, Note("completed"));
        Tween.After(a, 0.15f, Note("essential")).Essential();

        // Goes past the 300 frames of the 5-second call, which would log "completed" a second time
        // if it were still waiting.
        Step(400);

        Assert.Equal(("completed essential later", 0), (TakeLog(), World.Tweens.Count));
    }

    [Fact]
    public void A_tweener_turned_round_halfway_finishes_once_at_its_start()
    {
        var node = Spawn();
        var tweener = node.Add(new ScaleTweener(1, 2) { Seconds = 1, Finished = Note("finished") });
        Step(30);
        tweener.PlayReverse();
        // The way back takes 30 frames; the other 30 would show a second finish.
        Step(60);

        Assert.Equal((Vector2.One, "finished", false), (node.LocalScale, TakeLog(), tweener.Enabled));
    }

    [Fact]
    public void A_skeleton_reports_every_pass_and_a_frame_animation_its_one_end()
    {
        // At double speed a pass of "idle" takes 30 frames and one of "cheer" 15, so 45 frames
        // hold one end of the first and the next 30 hold two of the second.
        var skeleton = Spawn().Add(new SkeletonAnimation(new Clip("idle", 1), new Clip("cheer", 0.5f)) { Speed = 2 });
        skeleton.Completed += clip => Log.Add(clip.Name);
        var frames = World.Host.Resources.Frames("FxBlueBurst");
        var flipbook = World.Spawn(Picture("burst", "")).Add(new UI2DSpriteAnimation { Frames = frames, Loop = false });
        flipbook.SetOnComplete(Note("burst"));

        Step(45);
        skeleton.ClipName = "cheer";
        Step(30);

        Assert.Equal("burst idle cheer cheer", TakeLog());
        Assert.Same(frames[^1], flipbook.Node.Get<Sprite>().Image);
    }
}
