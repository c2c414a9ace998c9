namespace Lumeno.Game.Tutorial;

public sealed partial class TutorialPopupUI
{
    private const float Height = 960;

    // Low enough for the crest to clear the banner.
    private const float FrameY = -40;
    private const float WellY = 108;
    private const float WellSize = 532;
    private const float BoardScale = 1.2f;
    private const float Pitch = Constant.CELL_WIDTH;

    private const int BlockDepth = 7;
    private const int LiftedDepth = 8;
    private const int FloatingDepth = 20;
    private const int FingerDepth = 30;

    // The game's own blast would be cut off in full bloom by the short time that this one is given.
    private static readonly Look BombBlast = new(
        Fx.Glow(Fx.Fire, 520, BombBlastSeconds),
        Fx.Shockwave(Fx.Gold, 440, BombBlastSeconds),
        Fx.Sparks(16, 220, BombBlastSeconds, Fx.Gold, Fx.Cream))
    {
        Flipbook = ("FxBombBlast", 390, BombBlastSeconds),
    };

    public static Node Template()
    {
        var popup = Kit.BarePopup<TutorialPopupUI>("TutorialPopup",
            Kit.Frame("Frame", Height).At(y: FrameY),
            Kit.Heading("Title").At(y: FrameY + Kit.HeadingY(Height)),
            Picture("Well", "PopupInset", WellSize, WellSize).At(y: WellY),
            Picture("Disc", "PopupCard", WellSize, 196).At(y: -268)
                .Holding(Text("DiscLabel", Kit.Dark(29), 484, 160).At(y: 3)),
            Kit.Button("BtnCheck", ButtonStyle.Primary, y: -424, width: 300).WithLabelNamed("CheckLabel"),
            DemoBoard().At(y: WellY).Scaled(BoardScale));

        // It lies under the pooled effects that play on it, and so under the other popups.
        popup.Get<Panel>().Depth = Layer.OverDimming;
        popup.Get<Panel>("Fade").Depth = Layer.OverDimming - 1;
        return popup;
    }

    private static Node DemoBoard() => Group("CellBlockPanel",
        Group("DefaultPanel",
            CellData.Box().Shifted(GridPlace(ChestCell)),
            Several("List_Cell", Cells, i => strCell.Template($"Cell{i}").Shifted(GridPlace(i))),
            Several("List_NewBlock", Cells, i => strBlock.Template($"NewBlock{i}").Shifted(GridPlace(i, rowsUp: Side)))
                .Holding(strBlock.Template("CollectionPoint").At(150, 330))
                .With(Panel.Clipping(Side * Pitch, Side * Pitch)),
            Several("List_Block", Cells, i => strBlock.Template($"Block{i}").Shifted(GridPlace(i))),

            // A hole opens only from the side that its arrow stands on, which leaves the outer two closed.
            Group("List_Extend", Arrow(10, Direction.Right), Arrow(7, Direction.Down), Arrow(14, Direction.Left))),
        Several("List_PangBlock", 4, _ => PangBlock.LineTemplate()).With(RaisedInWell()),
        Several("List_PangBlock2", WideBlastWays.Length, _ => PangBlock.WideTemplate()).With(RaisedInWell()),
        Several("List_ColorBombBeam", 7, _ => ColorBombBeam.Template()).With(Raised()),
        Group("ColorBombPanel", Group("jewel_Action", Charge())).With(Raised()),
        Group("Bomb_Blast", BombBlast.Build()).With(Raised()),
        Group("Bomb_Blast2", BombBlast.Build()).With(Raised()),
        Picture("PaintingPanel", "Painting_2x2").With(Raised()),
        Several("List_Gold", 6, _ => Picture("Gold", "GoldBar")).With(Raised()),
        Several("List_Coin", 3, _ => Picture("Coin", "Bag_Coin", 48, 48)).With(Raised()))
        .With(Raised());

    private static Node Several(string name, int count, Func<int, Node> item) =>
        Group(name, [.. Enumerable.Range(0, count).Select(item)]);

    private static Vector2 GridPlace(int index, int rowsUp = 0) =>
        new Vector2((index % Side) - (Side / 2), (Side / 2) - (index / Side) + rowsUp) * Pitch;

    // The picture points down.
    private static Node Arrow(int cell, Direction way) => Picture("Extend", "ExtendArrow", depth: BoardDepth.Marker)
        .Shifted(GridPlace(cell) + (way.OnScreen() * CellData.ExtendArrowDistance))
        .Rotated(way.OnScreen().Degrees() + 90);

    // The game's charge starts small and its halo smaller still; this one only doubles, so it starts full-grown.
    private static Node Charge()
    {
        var charge = ColorBombCharge.Template().Scaled(1.8f);
        foreach (var halo in charge.Children)
            halo.SetScale(3);
        return charge;
    }

    private static Panel Raised() => new() { IsNested = true, Depth = 1 };

    private static Panel RaisedInWell() => new()
    {
        IsNested = true,
        Depth = 1,
        Clip = Rect.Around(Vector2.Zero, new Vector2((WellSize - 12) / BoardScale)),
    };
}
