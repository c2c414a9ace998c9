/*
 * Checks how pointer input reaches colliders and scrolling lists. The tests queue presses, moves
 * and releases on `World.Input` and then step the world, which delivers them. Only `Pick` is asked
 * directly, without a frame.
 */
namespace Lumeno.Tests.Engine;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void The_topmost_collider_inside_its_clip_takes_the_press()
    {
        // Going up the y axis, each collider drops out at half its height: 10 for the high panel,
        // 30 for the deep widget, 50 for "later" and 100 for "earlier". At 140 only the hidden one
        // and the clipped one would reach, and the clip shows just 250 to 350.
        World.Spawn(Group("scene",
            Group("high panel").Pressable(20, 20).OnPanel(2),
            Group("low panel",
                Picture("deep widget", "White", 60, 60, depth: 9).Pressable(),
                Group("earlier").Pressable(200, 200),
                Group("later").Pressable(100, 100),
                Group("hidden").Pressable(300, 300).Hidden()).OnPanel(1),
            Group("window", 0, 300, Group("clipped").Pressable(500, 500)).With(Panel.Clipping(100, 100))));

        Assert.Equal(
            ["high panel", "deep widget", "later", "earlier", null, "clipped"],
            new[] { 0, 20, 40, 90, 140, 300 }.Select(y => World.Input.Pick(new Vector2(0, y))?.Node.Name));
    }

    /// <summary>
    /// The button reaches 50 to each side: a release at 30 has dragged but still clicks, one at 80
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(2, "down up click")]
    [InlineData(30, "down start 30 end up click")]
    [InlineData(80, "down start 80 end up")]
    public void A_whole_gesture_within_one_frame_is_delivered(float distance, string expected)
    {
        var collider = World.Spawn(Group("button").Pressable(100, 100)).Get<Collider>();
        collider.Press = (_, pressed) => Log.Add(pressed ? "down" : "up");
        collider.Click = _ => Log.Add("click");
        collider.DragStart = _ => Log.Add("start");
        collider.Drag = (_, delta) => Log.Add($"{delta.X}");
        collider.DragEnd = _ => Log.Add("end");

        World.Input.PointerDown(Vector2.Zero);
        World.Input.PointerUp(new Vector2(distance, 0));
        Step();

        Assert.Equal(expected, TakeLog());
    }

    [Fact]
    public void A_list_follows_a_drag_coasts_on_and_stays_within_its_ends()
    {
        // The content is 3000 high in a view of 400, which leaves 2600 to scroll.
        var list = World.Spawn(Group("list", Group("row").Pressable(400, 9000)).With(
            Panel.Clipping(400, 400),
            new ScrollView { ContentBounds = new Rect(new Vector2(-200, -2800), new Vector2(200, 200)) }));
        list.Get<Collider>("row").Click = _ => Log.Add("click");

        World.Input.PointerDown(Vector2.Zero);
        for (var y = 20; y <= 100; y += 20)
        {
            World.Input.PointerMove(new Vector2(0, y));
            Step();
        }

        Assert.Equal(100, list.LocalPosition.Y);
        World.Input.PointerUp(new Vector2(0, 100));
        // Long enough for the list to coast to rest; the row must not count the drag as a click.
        Step(300);
        Assert.InRange(list.LocalPosition.Y, 300, 700);
        Assert.Empty(Log);

        // A hundred notches overshoot either way, so the list has to stop at 2600 and then at 0.
        foreach (var (notches, end) in new[] { (-100, 2600f), (100, 0) })
        {
            World.Input.Wheel(Vector2.Zero, notches);
            Step(60);
            Assert.Equal(end, list.LocalPosition.Y, 1);
        }
    }
}
