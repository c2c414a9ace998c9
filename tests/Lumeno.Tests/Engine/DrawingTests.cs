/*
 * Checks the quads that a `DrawList` makes of the world: their order, their corners and the part
 * of the image they show. Each test spawns nodes and calls `Draw`, which refills the one list and
 * returns a copy of its quads. Texts must therefore be read from `list` after a `Draw`.
 */
namespace Lumeno.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    private readonly DrawList list = new();

    [Fact]
    public void Drawing_goes_by_panel_then_depth_then_tree_order()
    {
        // The sizes serve as names. Size 4 comes last in spite of its depth of -5, because panel 2
        // is drawn after panel 1; sizes 1 and 2 share depth 0 and keep tree order, ahead of 3 at
        // depth 1. The hidden square, the picture without a sprite and the square at y 900 give no
        // quad.
        World.Spawn(Group("scene",
            Square(4, depth: -5).OnPanel(2),
            Group("low", Square(3, depth: 1), Square(1), Text("label", Kit.Light(20), 50, 30, "text"), Square(2)).OnPanel(1),
            Square(9).Hidden(),
            Picture("nothing", ""),
            Square(9).At(y: 900)));

        Assert.Equal([1, 2, 3, 4], Draw().Select(quad => quad.TopRight.X - quad.TopLeft.X));
        Assert.Equal(1, list.Texts[0].QuadsBefore);

        static Node Square(float size, int depth = 0) => Picture("square", "White", size, size, depth);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_a_filled_one_is_cut_not_squeezed()
    {
        var sprite = World.Spawn(Picture("frame", "PopupFrame", 600, 400)).Get<Sprite>();
        var corner = Draw()[0];
        Assert.Equal((9, sprite.Image!.Slices.Left), (list.Quads.Length, corner.TopRight.X - corner.TopLeft.X));

        (sprite.Name, sprite.FillAmount, sprite.FillFrom, sprite.FlipX) = ("Gold", 0.25f, Edge.Top, true);
        var quarter = Assert.Single(Draw());
        // The frame spans y 200 to -200, so a quarter from the top ends at 100. The flip shows in
        // the left corner having x 300.
        Assert.Equal((new Vector2(300, 200), new Vector2(-300, 100)), (quarter.TopLeft, quarter.BottomRight));
        Assert.Equal(
            sprite.Image!.Pixels with { Max = sprite.Image.Pixels.Min + (sprite.Image.Pixels.Size * new Vector2(1, 0.25f)) },
            quarter.Pixels);
    }

    [Fact]
    public void Particles_depend_on_their_age_alone_and_leave_the_rules_untouched()
    {
        // Predicts the first roll of the world's rules from the same seed, 1; an emitter that drew
        // from that stream would shift it.
        var expectedRoll = new RandomStream(1, stream: 1).Range(0, int.MaxValue);
        World.Spawn(Emitter("burst", new ParticleStyle("FxDot") { Count = 12, Speed = (50, 90), Life = 0.5f }));
        Step(10);

        Assert.Equal(12, Draw().Length);
        Assert.Equal(Draw(), Draw());
        // Makes 31 frames in all, one past the 30 that a life of 0.5 seconds lasts.
        Step(21);
        Assert.Empty(Draw());
        Assert.Equal(expectedRoll, World.Rules.Range(0, int.MaxValue));
    }

    [Fact]
    public void An_animator_poses_the_picture_but_not_the_node()
    {
        var node = World.Spawn(Picture("dot", "White", 2, 2));
        var animator = node.Add(new Animator(
            At("Rest", 0), At("Open", 10) with { Trigger = "go" }, At("Lit", 20) with { Flag = "on" }));
        // The picture is 2 wide, so its right edge lies 1 beyond the x of the state: 0, 10, 20
        // and, once the flag is cleared, 0 again.
        Action[] changes =
            [() => { }, () => animator.SetTrigger("go"), () => animator.SetFlag("on", true), () => animator.SetFlag("on", false)];

        Assert.Equal([1, 11, 21, 1], changes.Select(change =>
        {
            change();
            return Draw()[0].TopRight.X;
        }));
        Assert.Equal(Vector2.Zero, node.LocalPosition);

        static AnimatorState At(string name, float x) => new(new Clip(name, 1, new Track("", Channel.X, x)));
    }

    private Quad[] Draw()
    {
        list.Fill(World);
        return list.Quads.ToArray();
    }
}
