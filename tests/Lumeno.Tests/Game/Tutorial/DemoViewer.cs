/*
 * Plays one cycle of a tutorial's demo and records it as pictures, timed steps and a closing
 * board. WatchCycle advances the game a frame at a time until the popup raises bProgressTutorial
 * again, and turns the differences between neighbouring DemoScenes into steps. On the way it
 * asserts that resting blocks sit on separate cells and that a burst matches the block last seen
 * there. The viewer looks up popup and board from the focus when it is created, so the tutorial
 * must be open by then.
 */
namespace Lumeno.Tests.Game.Tutorial;

/// <summary>Watches the open tutorial's board as a player would, and objects to what no real board could show.</summary>
internal sealed class DemoViewer(TestGame game)
{
    private readonly TutorialPopupUI popup = game.Focus.Get<TutorialPopupUI>();
    private readonly Node board = game.Focus.Find("CellBlockPanel/DefaultPanel");

    /// <summary>
    /// A cell's number is its index here, row by row: cells 5 to 9 are the second row that Board
    /// prints.
    /// </summary>
    private IReadOnlyList<Node> Cells => board.Find("List_Cell").Children;

    /// <summary>All that shows on the board, but for which frame an animation is at.</summary>
    public string Picture() => string.Join('\n', board.Parent!.ComponentsBelow<Sprite>()
        .Where(sprite => sprite is { IsRunning: true, Image: not null, FillAmount: > 0 })
        .Select(sprite => (Sprite: sprite, At: sprite.Node.ToScreen))
        .Select(it => $"{it.Sprite.Node.Path} {LookOf(it.Sprite)} at {it.At.M31:F0},{it.At.M32:F0} x{it.At.M11:F2} "
            + $"alpha {it.Sprite.Alpha * it.Sprite.Node.Alpha:F2} depth {it.Sprite.Depth} fill {it.Sprite.FillAmount:F2}"));

    /// <summary>Plays up to the frame before a cycle starts.</summary>
    public void AwaitCycle() => game.RunUntil(() => popup.bProgressTutorial, patience: 10);

    /// <summary>Plays one cycle: its length, its picture every quarter second, its steps, and what it leaves.</summary>
    public Cycle WatchCycle()
    {
        AwaitCycle();
        // This frame starts the cycle and lowers the flag; without it the loop below would end at
        // once with no frames.
        game.Step();
        var film = new List<string>();
        var steps = new List<Step>();
        var lastSeen = new string[Cells.Count];
        var (frames, blocks, bursts, scene) = (0, Blocks(), Bursts(), Scene());
        for (; !popup.bProgressTutorial; frames++)
        {
            Assert.True(frames < 10 * FrameTime.FramesPerSecond, "The cycle never ends.");
            // Taken before the step, the pictures show frames 0, 15, 30 and so on, a quarter
            // second apart at 60 frames a second.
            if (frames % 15 == 0)
                film.Add(Picture());
            game.Step();

            var (blocksBefore, burstsBefore, sceneBefore) = (blocks, bursts, scene);
            (blocks, bursts, scene) = (Blocks(), Bursts(), Scene());
            // The tuples match when node, look, cell and position are unchanged since the last
            // frame, which leaves out blocks that are falling or being swapped.
            var resting = blocks.Intersect(blocksBefore).ToList();
            Assert.All(resting, block => Assert.True(block.Cell >= 0, $"{block.Look} rests between cells."));
            Assert.Distinct(resting.Select(block => block.Cell));
            // The counter rises after the loop body, so one is added: changes seen in the first
            // pass are dated 1/60 second.
            var at = (frames + 1f) / FrameTime.FramesPerSecond;
            steps.AddRange(sceneBefore.Changes(scene).Select(change => new Step(at, change)));

            // A burst may come a moment after its block has gone, or has turned into a colour bomb.
            foreach (var block in blocksBefore.Where(block => block.Cell >= 0 && !block.Look.StartsWith("ColorBomb")))
                lastSeen[block.Cell] = block.Look;

            // Except leaves the bursts that were not on this cell a frame ago, so a burst is
            // checked as it appears and not again while it plays.
            foreach (var (_, colour, cell) in bursts.Except(burstsBefore))
            {
                // The look may be longer than the colour, since a special block's name can begin
                // with its colour.
                Assert.True(lastSeen[cell].StartsWith(colour), $"{colour} burst on {lastSeen[cell]}, cell {cell}.");
                // By the time the burst shows, the plain block must have left the cell or changed
                // its look.
                Assert.DoesNotContain(blocks, block => block.Cell == cell && block.Look == colour);
            }
        }

        return new Cycle((float)frames / FrameTime.FramesPerSecond, film, steps, scene.Board());
    }

    /// <summary>
    /// An animated sprite goes by its first frame, so that a running animation does not count as a
    /// new look in every frame.
    /// </summary>
    private static string LookOf(Sprite sprite) =>
        sprite.Node.TryGet<UI2DSpriteAnimation>() is { Frames: [var first, ..] } ? first.Name : sprite.Name;

    /// <summary>
    /// A node belongs to a cell when their centres are less than 10 screen units apart; FindIndex
    /// gives -1 when there is none.
    /// </summary>
    private int CellAt(Node node) =>
        Cells.ToList().FindIndex(cell => Vector2.Distance(cell.ScreenPosition, node.ScreenPosition) < 10);

    // The spawn blocks that wait above the board are cut off by its edge.
    private bool IsOverBoard(Node node)
    {
        // Screen Y falls from the first row to the last. The board reaches half a cell beyond the
        // outer centres, so a block waiting a full cell above row 0 is outside.
        var (first, last) = (Cells[0].ScreenPosition, Cells[^1].ScreenPosition);
        var half = Vector2.Distance(first, Cells[1].ScreenPosition) / 2;
        var at = node.ScreenPosition;
        return at.X > first.X - half && at.X < last.X + half && at.Y < first.Y + half && at.Y > last.Y - half;
    }

    private static Sprite LookingSprite(Node block) =>
        block.Get<Sprite>(block.Find("SpriteImg").IsActive ? "SpriteImg" : "BaseImg");

    // A prize that has begun to swell has left its cell. A block between cells has the cell -1.
    private List<(Node Node, string Look, int Cell, Vector2 Place)> Blocks() =>
    [
        .. from node in board.Find("List_Block").Children.Concat(board.Find("List_NewBlock").Children)
           where node.IsActive && node.LocalScale == Vector2.One && IsOverBoard(node)
           let sprite = LookingSprite(node)
           where sprite.Image is not null
           select (node, LookOf(sprite), CellAt(node), node.LocalPosition),
    ];

    /// <summary>
    /// The pool is found by adding the hue's index to RedBlock, which needs the burst effects to be
    /// numbered in the order of the hues.
    /// </summary>
    private List<(Node Node, string Colour, int Cell)> Bursts() =>
    [
        .. from hue in Hue.All
           from effect in EffectManager.Instance.EffectList[(int)EffectType.RedBlock + hue.Index]
           where effect.IsActive
           select (effect, hue.Name, CellAt(effect)),
    ];

    /// <summary>
    /// Unlike Blocks, this keeps swollen blocks and those without an image. The latter get an empty
    /// look, from which Changes can tell that a block was cleared.
    /// </summary>
    private DemoScene Scene()
    {
        var blocks = new Dictionary<Node, (string Look, int Cell, bool Swollen)>();
        foreach (var node in board.Find("List_Block").Children.Concat(board.Find("List_NewBlock").Children))
        {
            var sprite = LookingSprite(node);
            var look = sprite.Image is null ? "" : LookOf(sprite);
            if (node.IsActive && IsOverBoard(node))
                blocks[node] = (look, CellAt(node), node.LocalScale != Vector2.One);
        }

        // Each cell gets an entry in every layer, empty or not, because Changes looks up the next
        // scene's keys in the earlier one.
        var tiles = new Dictionary<(string Layer, int Cell), string>();
        var shown = new HashSet<(string Thing, int? Place)>();
        for (var cell = 0; cell < Cells.Count; cell++)
        {
            var node = Cells[cell];
            (tiles[("floor", cell)], tiles[("back", cell)], tiles[("front", cell)]) =
                (node.Get<Sprite>().Name, node.Get<Sprite>("BackTile").Name, node.Get<Sprite>("FrontTile").Name);
            foreach (var (thing, path) in Gimmicks)
            {
                if (node.Find(path).ActiveSelf)
                    shown.Add((thing, cell));
            }

            foreach (var part in node.Find("OutLine").Children.SelectMany(group => group.Children))
            {
                // Parts of the group Line keep their own name, and others are prefixed with their
                // group's, to match names such as Line_Up and BigEdge_Up_Left in WholeFrame.
                if (part.ActiveSelf)
                    shown.Add((part.Parent!.Name == "Line" ? part.Name : $"{part.Parent.Name}_{part.Name}", cell));
            }

            var chest = node.Find("GoldBar");
            // A chest with three active bars reads "3 bars", so losing a bar shows up as a change
            // of tile.
            tiles[("chest", cell)] = chest.ActiveSelf ? $"{chest.Children.Count(bar => bar.ActiveSelf)} bars" : "";
        }

        foreach (var (thing, list) in Props)
        {
            var items = board.Parent!.Find(list).Children;
            // The place of a prop is its index in its list, not a cell of the board.
            for (var i = 0; i < items.Count; i++)
            {
                if (items[i].ActiveSelf)
                    shown.Add((thing, i));
            }
        }

        // These belong to no single cell, so their place is null and Board prints the bare name.
        if (board.Find("BigCellBG").ActiveSelf)
            shown.Add(("chest background", null));
        if (board.Parent!.Find("PaintingPanel").ActiveSelf)
            shown.Add(("painting raised", null));

        var effects = new Dictionary<Node, (EffectType Kind, Vector2 At)>();
        var pools = EffectManager.Instance.EffectList;
        for (var kind = 0; kind < pools.Count; kind++)
        {
            foreach (var effect in pools[kind].Where(effect => effect.IsActive && IsOverBoard(effect)))
                effects[effect] = ((EffectType)kind, effect.ScreenPosition);
        }

        // The function reads the node's position when called, so Changes has to be run through
        // before the game steps on, as WatchCycle does.
        return new DemoScene(blocks, tiles, shown, effects, node => CellAt(node) is >= 0 and var cell ? cell : null);
    }

    private static readonly (string Thing, string Path)[] Gimmicks =
        [("cave", "Cave"), ("goal", "GoalTile/GoalTile_D"), ("torch", "SpriteAni"), ("painting", "Painting/2x2")];

    private static readonly (string Thing, string List)[] Props =
        [("marker", "DefaultPanel/List_Extend"), ("gold", "List_Gold"), ("coin", "List_Coin")];
}

/// <summary>One change that a cycle made, with the place where it made it.</summary>
internal readonly record struct Change(string What, int? Place);

/// <summary>
/// At is in seconds from the start of the cycle.
/// </summary>
internal readonly record struct Step(float At, Change Change);

internal sealed record Cycle(float Seconds, List<string> Film, List<Step> Steps, string End);

/// <summary>What the demo board shows at one moment, in the words of a script.</summary>
internal sealed record DemoScene(
    Dictionary<Node, (string Look, int Cell, bool Swollen)> Blocks,
    Dictionary<(string Layer, int Cell), string> Tiles,
    HashSet<(string Thing, int? Place)> Shown,
    Dictionary<Node, (EffectType Kind, Vector2 At)> Effects,
    Func<Node, int?> CellOf)
{
    // A prop that flies off is seen when it sets out.
    private static readonly string[] Flying = ["gold", "coin"];

    /// <summary>
    /// Compares this scene with the following one and yields changes of blocks, then tiles, then
    /// things shown, then effects. A block present in just one of the two yields nothing.
    /// </summary>
    public IEnumerable<Change> Changes(DemoScene next)
    {
        foreach (var (node, (look, cell, swollen)) in Blocks)
        {
            if (!next.Blocks.TryGetValue(node, out var then))
                continue;
            // A new look is placed where the block is now, but a swelling below where it was
            // before, since a swelling prize has already left its cell.
            int? place = then.Cell >= 0 ? then.Cell : null;
            if (then.Look != look)
                yield return new Change(then.Look == "" ? "clear" : then.Look, place);
            if (then.Swollen && !swollen)
                yield return new Change("swell", cell >= 0 ? cell : null);
        }

        foreach (var ((layer, cell), name) in next.Tiles)
        {
            if (Tiles[(layer, cell)] != name)
                yield return new Change($"{layer} {(name == "" ? "none" : name)}", cell);
        }

        foreach (var (thing, place) in next.Shown.Except(Shown))
            yield return new Change("+" + thing, place);
        // Gold and coins are reported with a plus when they appear, and their vanishing is passed
        // over.
        foreach (var (thing, place) in Shown.Except(next.Shown).Where(gone => !Flying.Contains(gone.Thing)))
            yield return new Change("-" + thing, place);

        foreach (var (effect, (kind, at)) in next.Effects)
        {
            // An effect node that stays active but has moved counts as started anew.
            if (!Effects.TryGetValue(effect, out var before) || before.At != at)
                yield return new Change($"fx {kind}", CellOf(effect));
        }
    }

    /// <summary>
    /// The blocks that rest on the cells, a row of the board to a line, with the colours by their initials; then the
    /// tiles and the gimmicks, each with its cells, and every piece of the frame that a whole 5 × 5 board lacks or
    /// has.
    /// </summary>
    public string Board()
    {
        var lines = new List<string>();
        var resting = Blocks.Values.Where(block => block is { Look: not "", Cell: >= 0, Swollen: false }).ToList();
        for (var row = 0; row < 5; row++)
        {
            // SingleOrDefault throws if two blocks rest on one cell, and an empty cell becomes a
            // dot.
            var looks = Enumerable.Range(row * 5, 5).Select(cell =>
                resting.Where(block => block.Cell == cell).Select(block => Short(block.Look)).SingleOrDefault());
            lines.Add(string.Join(' ', looks.Select(look => look ?? ".")));
        }

        lines.AddRange(Blocks.Values.Where(block => block is { Look: not "", Swollen: true })
            .Select(block => $"raised {block.Look} {block.Cell}"));
        lines.AddRange(Blocks.Values.Where(block => block is { Look: not "", Cell: < 0, Swollen: false })
            .Select(block => $"between cells {block.Look}"));
        // Only departures from the plain board are listed: a floor other than TileDefault, or
        // something on the other layers. Equal tiles share a line, followed by their cells.
        lines.AddRange(Tiles.Where(tile => tile.Value != (tile.Key.Layer == "floor" ? "TileDefault" : ""))
            .GroupBy(tile => $"{tile.Key.Layer} {(tile.Value == "" ? "none" : tile.Value)}", tile => tile.Key.Cell)
            .Select(Line));

        // The frame is set apart by name, because it is compared cell by cell with a whole frame
        // instead of being listed.
        var frame = Shown.Where(shown => shown.Thing.StartsWith("Line_") || shown.Thing.Contains("Edge_")).ToList();
        lines.AddRange(Shown.Except(frame).GroupBy(shown => shown.Thing, shown => shown.Place)
            .OrderBy(group => group.Key, StringComparer.Ordinal).Select(Line));
        for (var cell = 0; cell < 25; cell++)
        {
            var (parts, whole) = (frame.Where(part => part.Place == cell).Select(part => part.Thing), WholeFrame(cell));
            // If cell 0 lacks its upper line, the result is "frame 0 -Line_Up"; an extra part gets
            // a plus.
            var odd = parts.Except(whole).Select(part => "+" + part)
                .Concat(whole.Except(parts).Select(part => "-" + part));
            if (odd.Any())
                lines.Add($"frame {cell} {string.Join(' ', odd.Order(StringComparer.Ordinal))}");
        }

        return string.Join('\n', lines);

        // Only a look that is exactly a hue's name is cut, so Red becomes R while a special block
        // keeps its full name.
        static string Short(string look) => Hue.All.Any(hue => hue.Name == look) ? look[..1] : look;

        // OfType drops null places, so a thing without a cell yields just its name.
        static string Line<T>(IGrouping<string, T> group) =>
            string.Join(' ', [group.Key, .. group.OfType<int>().Order().Select(place => $"{place}")]);
    }

    // A whole board's frame: lines along its sides, and a corner on each of its corner cells.
    private static IEnumerable<string> WholeFrame(int cell)
    {
        // Cell 24 is row 4, column 4, and gets Line_Down, Line_Right and BigEdge_Down_Right. Cell
        // 2 gets Line_Up alone, and cell 12 nothing.
        var (row, column) = Math.DivRem(cell, 5);
        string?[] sides =
        [
            row switch { 0 => "Up", 4 => "Down", _ => null },
            column switch { 0 => "Left", 4 => "Right", _ => null },
        ];
        foreach (var side in sides.OfType<string>())
            yield return "Line_" + side;
        if (sides is [{ } upOrDown, { } leftOrRight])
            yield return $"BigEdge_{upOrDown}_{leftOrRight}";
    }
}
