/*
 * Builds the node tree of one cell, with small builders for its parts. Node names and the order
 * inside the groups of four are what OnCreate relies on, so a change here needs the same change
 * there. Parts that depend on the tile start hidden or without a sprite name, and the drawing code
 * fills them in later. Offsets count from the cell's centre, with positive y upwards.
 */
namespace Lumeno.Game.Board;

public sealed partial class CellData
{
    /// <summary>
    /// Measured from the cell's centre to the arrow on each edge.
    /// </summary>
    internal const float ExtendArrowDistance = 50;

    private const string GoalSprite = "Goalspot";

    // A little more than the pitch, so that no seam shows between floors at odd window sizes.
    private const float FloorSize = Constant.CELL_WIDTH + 1;
    /// <summary>
    /// A picture that spans several cells is centred by moving it half a cell for each extra column
    /// or row.
    /// </summary>
    private const float HalfCell = Constant.CELL_WIDTH / 2f;

    /// <summary>The contents of a 2 × 2 box are not here: only the cell at a box's origin builds them.</summary>
    public static Node Template() => Floor("Cell")
        .Pressable(Constant.CELL_WIDTH, Constant.CELL_HEIGHT)
        .With<CellData>()
        .Holding(
            Picture("BackTile", "", depth: BoardDepth.BackTile),
            Front("FrontTile", ""),
            TorchFlame(),
            GoalMarkers(),
            Markers("Warp", "WarpIn", 35, "Warp_U", "Warp_D", "Warp_L", "Warp_R"),
            Picture("Arrow", "").Hidden(),
            Group("MissionObj",
                Markers("Extend", "ExtendArrow", ExtendArrowDistance,
                    "Extend_Up", "Extend_Down", "Extend_Left", "Extend_Right"),
                Group("Painting",
                    Painting("1x2", 0, 1), Painting("2x1", 1, 0), Painting("2x2", 1, 1), Painting("3x3", 2, 2)),
                Cave(),
                Group("Prison",
                    Picture("BG", "Prison_BG", depth: BoardDepth.BehindBlock),
                    Front("FrontTile", "")).Hidden(),
                Group("Bag", Front("Bag_Close", "Bag_Close").Hidden(), Front("Bag_Open", "Bag_Open").Hidden()),
                Front("IronboxA", "Box_Iron_A").Hidden(),
                Front("IronboxB", "Box_Iron_B").Hidden(),
                Box()),
            CellOutLine.Template());

    /// <summary>
    /// The sprite name is empty until UpdateData gives it one, which it does only for a cell that
    /// is part of the board.
    /// </summary>
    internal static Node Floor(string name) =>
        Picture(name, "", FloorSize, FloorSize, BoardDepth.Floor).Set<Sprite>(floor => floor.IsOpaque = true);

    /// <summary>
    /// No sprite name is needed here, because the animation brings its own frames. DrawFront shows
    /// the node only for Torch_On.
    /// </summary>
    internal static Node TorchFlame() => Group("SpriteAni", Front("Torch", "").With(Flame()).Hidden());

    internal static Node GoalMarkers() =>
        Markers("GoalTile", GoalSprite, 42, "GoalTile_U", "GoalTile_D", "GoalTile_L", "GoalTile_R");

    /// <summary>
    /// The cell that shows the painting is its top left one. For "3x3", two more columns and rows
    /// move the picture two half cells right and two down, onto the middle cell; "1x2" moves only
    /// half a cell down.
    /// </summary>
    internal static Node Painting(string size, int moreColumns, int moreRows) =>
        Picture(size, "Painting_" + size, depth: BoardDepth.Painting)
            .At(HalfCell * moreColumns, -HalfCell * moreRows)
            .Hidden();

    /// <summary>
    /// The door fills from its bottom edge, so a partial fill leaves its lower part visible.
    /// </summary>
    internal static Node Cave() => Group("Cave",
        Front("BG", "Cave_BG"),
        Front("Airplane", "Cave_Airplane", 48, 48).At(y: -3),
        Front("Door", "Cave_Door").Set<Sprite>(door => door.FillFrom = Edge.Bottom),
        Front("Frame", "Cave_Frame")).Hidden();

    /// <summary>
    /// Half a cell right and down from the origin cell is the point where the four cells of a 2 × 2
    /// box meet.
    /// </summary>
    internal static Node Box() => Front("BigCellBG", "BigCellBG").At(HalfCell, -HalfCell).Hidden();

    /// <summary>
    /// Two columns by three rows give six bars. They are 60 wide and 60 apart, so they touch side
    /// by side, while rows 38 apart let the 40 high bars overlap by 2.
    /// </summary>
    internal static Node SixBars() => BoxContents("GoldBar", "GoldBar", new(60, 40), [-30, 30], [38, 0, -38]);

    private static Node Front(string name, string sprite, float width = 0, float height = 0) =>
        Picture(name, sprite, width, height, BoardDepth.FrontTile);

    /// <summary>
    /// Reads the frames through the current world, which must therefore exist before a template is
    /// built.
    /// </summary>
    private static UI2DSpriteAnimation Flame() =>
        new() { Frames = World.Current.Host.Resources.Frames("TorchFlame"), FramesPerSecond = 12 };

    /// <summary>A hidden marker on each edge, from one that is drawn for the lower edge.</summary>
    private static Node Markers(
        string name, string sprite, float distance, string up, string down, string left, string right)
    {
        // Angles run counter-clockwise from the lower edge: 90 turns the picture to the right edge
        // and 270 to the left. Keep the order up, down, left, right, since Four reads the children
        // by index.
        return Group(name,
            Marker(up, 0, distance, 180),
            Marker(down, 0, -distance, 0),
            Marker(left, -distance, 0, 270),
            Marker(right, distance, 0, 90));

        Node Marker(string edge, float x, float y, float degrees) =>
            Picture(edge, sprite, depth: BoardDepth.Marker).At(x, y).Rotated(degrees).Hidden();
    }

    /// <summary>The contents of a box in rows and columns around its centre, in reading order.</summary>
    private static Node BoxContents(string name, string sprite, Vector2 size, float[] columns, float[] rows) =>
        Group(name, HalfCell, -HalfCell,
            [.. rows.SelectMany(y => columns.Select(x => Front("Piece", sprite, size.X, size.Y).At(x, y)))]);

    /// <summary>
    /// Bars 42 wide stand 41 apart and so overlap by 1, while rows 38 apart leave a gap of 6
    /// between bars 32 high.
    /// </summary>
    private static Node NineBars() => BoxContents("GoldBar_9", "GoldBar", new(42, 32), [-41, 0, 41], [38, 0, -38]);

    /// <summary>
    /// One row, from left to right. The crayons are 70 wide but only 25 apart, so neighbours
    /// overlap by 45. Their sprite name starts empty and has to be set before they show a picture.
    /// </summary>
    private static Node FiveCrayons() => BoxContents("Crayon", "", new(70, 105), [-50, -25, 0, 25, 50], [4]);
}
