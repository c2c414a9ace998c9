namespace Lumeno.Tests.Game.Tutorial;

/// <summary>Watches the open tutorial's board as a player would, and objects to what no real board could show.</summary>
internal sealed class DemoViewer(TestGame game)
{
    private readonly TutorialPopupUI popup = game.Focus.Get<TutorialPopupUI>();
    private readonly Node board = game.Focus.Find("CellBlockPanel/DefaultPanel");

    private IReadOnlyList<Node> Cells => board.Find("List_Cell").Children;

    /// <summary>All that shows on the board, but for which frame an animation is at.</summary>
    public string Picture() => string.Join('\n', board.Parent!.ComponentsBelow<Sprite>()
        .Where(sprite => sprite is { IsRunning: true, Image: not null, FillAmount: > 0 })
        .Select(sprite => (Sprite: sprite, At: sprite.Node.ToScreen))
        .Select(it => $"{it.Sprite.Node.Path} {LookOf(it.Sprite)} at {it.At.M31:F0},{it.At.M32:F0} x{it.At.M11:F2} "
            + $"alpha {it.Sprite.Alpha * it.Sprite.Node.Alpha:F2} depth {it.Sprite.Depth} fill {it.Sprite.FillAmount:F2}"));

    /// <summary>Plays up to the frame before a cycle starts.</summary>
    public void AwaitCycle() => game.RunUntil(() => popup.bProgressTutorial, patience: 10);

    /// <summary>Plays one cycle, and returns its length and its picture of every quarter second.</summary>
    public (float Seconds, List<string> Film) WatchCycle()
    {
        AwaitCycle();
        game.Step();
        var film = new List<string>();
        var lastSeen = new string[Cells.Count];
        var (frames, blocks, bursts) = (0, Blocks(), Bursts());
        for (; !popup.bProgressTutorial; frames++)
        {
            Assert.True(frames < 10 * FrameTime.FramesPerSecond, "The cycle never ends.");
            if (frames % 15 == 0)
                film.Add(Picture());
            game.Step();

            var (blocksBefore, burstsBefore) = (blocks, bursts);
            (blocks, bursts) = (Blocks(), Bursts());
            var resting = blocks.Intersect(blocksBefore).ToList();
            Assert.Distinct(resting.Select(block => block.Cell));

            // A burst may come a moment after its block has gone, or has turned into a colour bomb.
            foreach (var block in blocksBefore.Where(block => !block.Look.StartsWith("ColorBomb")))
                lastSeen[block.Cell] = block.Look;

            foreach (var (_, colour, cell) in bursts.Except(burstsBefore))
            {
                Assert.True(lastSeen[cell].StartsWith(colour), $"{colour} burst on {lastSeen[cell]}, cell {cell}.");
                Assert.DoesNotContain(blocks, block => block.Cell == cell && block.Look == colour);
            }
        }

        return ((float)frames / FrameTime.FramesPerSecond, film);
    }

    private static string LookOf(Sprite sprite) =>
        sprite.Node.TryGet<UI2DSpriteAnimation>() is { Frames: [var first, ..] } ? first.Name : sprite.Name;

    private int CellAt(Node node) =>
        Cells.ToList().FindIndex(cell => Vector2.Distance(cell.ScreenPosition, node.ScreenPosition) < 10);

    // A prize that has begun to swell has left its cell.
    private List<(Node Node, string Look, int Cell, Vector2 Place)> Blocks() =>
    [
        .. from node in board.Find("List_Block").Children.Concat(board.Find("List_NewBlock").Children)
           where node.IsActive && node.LocalScale == Vector2.One
           let sprite = node.Get<Sprite>(node.Find("SpriteImg").IsActive ? "SpriteImg" : "BaseImg")
           where sprite.Image is not null && CellAt(node) >= 0
           select (node, LookOf(sprite), CellAt(node), node.LocalPosition),
    ];

    private List<(Node Node, string Colour, int Cell)> Bursts() =>
    [
        .. from hue in Hue.All
           from effect in EffectManager.Instance.EffectList[(int)EffectType.RedBlock + hue.Index]
           where effect.IsActive
           select (effect, hue.Name, CellAt(effect)),
    ];
}
