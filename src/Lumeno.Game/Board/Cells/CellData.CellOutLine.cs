/*
 * Frames the board by switching pieces around each cell on and off according to which neighbours
 * are present. The template builds the pieces hidden, in three named groups, and the constructor
 * looks those groups up by name, so the tree must exist first. Draw then decides every piece anew
 * from its callback, so it can be repeated without hiding first.
 */
namespace Lumeno.Game.Board;

public sealed partial class CellData
{
    /// <summary>A cell's twelve pieces of the frame around the board.</summary>
    public sealed class CellOutLine(Node root)
    {
        private const float Rim = 42.5f;
        /// <summary>
        /// Inner corners sit just beyond the upper or lower line and short of the cell's side, so
        /// they take two offsets where the other pieces share one.
        /// </summary>
        private const float InnerX = 29.5f;
        private const float InnerY = 45.5f;

        public BigEdge mBigEdge { get; } = new(root.Find("BigEdge"));

        public SmallEdge mSmallEdge { get; } = new(root.Find("SmallEdge"));

        public Line mLine { get; } = new(root.Find("Line"));

        /// <summary>
        /// Names here must match the lookups below. Inner corners turn in the opposite order round
        /// the cell from outer ones, so their angles are not interchangeable.
        /// </summary>
        public static Node Template() => Group("OutLine",
            Group("Line",
                Piece("Line_Up", "Outline_Line", 0, Rim, 0, BoardDepth.Outline),
                Piece("Line_Left", "Outline_Line", -Rim, 0, 90, BoardDepth.Outline),
                Piece("Line_Down", "Outline_Line", 0, -Rim, 180, BoardDepth.Outline),
                Piece("Line_Right", "Outline_Line", Rim, 0, 270, BoardDepth.Outline)),
            Group("BigEdge",
                Piece("Up_Left", "Outline_Outer", -Rim, Rim, 0),
                Piece("Down_Left", "Outline_Outer", -Rim, -Rim, 90),
                Piece("Down_Right", "Outline_Outer", Rim, -Rim, 180),
                Piece("Up_Right", "Outline_Outer", Rim, Rim, 270)),
            Group("SmallEdge",
                Piece("Up_Left", "Outline_Inner", -InnerX, InnerY, 0),
                Piece("Up_Right", "Outline_Inner", InnerX, InnerY, 90),
                Piece("Down_Right", "Outline_Inner", InnerX, -InnerY, 180),
                Piece("Down_Left", "Outline_Inner", -InnerX, -InnerY, 270)));

        public void Hide()
        {
            // Only the pieces go off; their groups stay active, since Draw never switches a group
            // back on.
            foreach (var piece in root.Children.SelectMany(group => group.Children))
                piece.SetActive(false);
        }

        /// <summary>
        /// Shows the pieces that a cell needs, given which cells lie so many columns and rows from it.
        /// </summary>
        public void Draw(Func<int, int, bool> isPresent)
        {
            // Rows count downwards while positions count upwards, so row -1 is the neighbour
            // above.
            mLine.Up.SetActive(!isPresent(0, -1));
            mLine.Down.SetActive(!isPresent(0, 1));
            mLine.Left.SetActive(!isPresent(-1, 0));
            mLine.Right.SetActive(!isPresent(1, 0));
            DrawCorner(-1, -1, mBigEdge.Up_Left, mSmallEdge.Up_Left);
            DrawCorner(1, -1, mBigEdge.Up_Right, mSmallEdge.Up_Right);
            DrawCorner(-1, 1, mBigEdge.Down_Left, mSmallEdge.Down_Left);
            DrawCorner(1, 1, mBigEdge.Down_Right, mSmallEdge.Down_Right);

            // Corners belong to the upper and lower lines, so that no two cells draw the same one.
            void DrawCorner(int dx, int dy, Node outer, Node inner)
            {
                // For the upper left corner, with the cell above missing: a present diagonal gives
                // the inner piece; diagonal and left both missing give the outer one; only left
                // present gives neither, as the line runs straight on.
                var (hasLine, hasDiagonal) = (!isPresent(0, dy), isPresent(dx, dy));
                inner.SetActive(hasLine && hasDiagonal);
                outer.SetActive(hasLine && !hasDiagonal && !isPresent(dx, 0));
            }
        }

        private static Node Piece(
            string name, string sprite, float x, float y, float degrees, int depth = BoardDepth.OutlineCorner) =>
            Picture(name, sprite, depth: depth).At(x, y).Rotated(degrees).Hidden();

        /// <summary>The outer corners.</summary>
        public sealed class BigEdge(Node group) : Corners(group);

        /// <summary>The inner corners, where the frame turns away along a diagonal neighbour.</summary>
        public sealed class SmallEdge(Node group) : Corners(group);

        /// <summary>
        /// The property names double as node names, so renaming one means renaming its piece in
        /// both corner groups of the template.
        /// </summary>
        public abstract class Corners(Node group)
        {
            public Node Up_Left => group.Find(nameof(Up_Left));

            public Node Up_Right => group.Find(nameof(Up_Right));

            public Node Down_Left => group.Find(nameof(Down_Left));

            public Node Down_Right => group.Find(nameof(Down_Right));
        }

        public readonly struct Line(Node group)
        {
            public Node Up => group.Find("Line_Up");

            public Node Down => group.Find("Line_Down");

            public Node Left => group.Find("Line_Left");

            public Node Right => group.Find("Line_Right");
        }
    }
}
