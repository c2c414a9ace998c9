namespace Lumeno.Game.Tutorial;

public sealed partial class TutorialPopupUI
{
    /// <summary>A cell of the demo board: the looks of a real one, as far as the scripts use them.</summary>
    private sealed class strCell(Node node)
    {
        public Node obj => node;

        public Sprite Floor { get; } = node.Get<Sprite>();

        public Sprite backTile { get; } = node.Get<Sprite>("BackTile");

        public Sprite frontTile { get; } = node.Get<Sprite>("FrontTile");

        public Node paintinig { get; } = node.Find("Painting/2x2");

        public Node torch { get; } = node.Find("SpriteAni");

        public Node goldBar { get; } = node.Find("GoldBar");

        public Node cave { get; } = node.Find("Cave");

        public Sprite Door { get; } = node.Get<Sprite>("Cave/Door");

        public Node GoalMarker { get; } = node.Find("GoalTile/GoalTile_D");

        public CellData.CellOutLine outline { get; } = new(node.Find("OutLine"));

        public static Node Template(string name) => CellData.Floor(name).Holding(
            Picture("BackTile", "", depth: BoardDepth.BackTile),
            Picture("FrontTile", "", depth: BoardDepth.FrontTile),
            Group("Painting", CellData.Painting("2x2", 1, 1)),
            CellData.TorchFlame(),
            CellData.SixBars(),
            CellData.Cave(),
            CellData.GoalMarkers(),
            CellData.CellOutLine.Template());

        /// <summary>An open cave shows no door, wherever its last opening left it.</summary>
        public void ShowCave(bool isOpen)
        {
            cave.SetActive(true);
            if (!isOpen)
                Door.Node.LocalPosition = Vector2.Zero;
            Door.FillAmount = isOpen ? 0 : 1;
        }

        /// <summary>Back to a bare floor, whatever a script left here when it ended or was interrupted.</summary>
        public void Reset()
        {
            Floor.Name = FloorSprite;
            backTile.Name = frontTile.Name = "";
            Tween.Cancel(Door.Node);
            foreach (var part in (ReadOnlySpan<Node>)[paintinig, torch, goldBar, cave, GoalMarker])
                part.SetActive(false);
            foreach (var bar in goldBar.Children)
                bar.SetActive(true);
        }
    }
}
