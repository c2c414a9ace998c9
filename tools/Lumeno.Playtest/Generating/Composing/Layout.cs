namespace Lumeno.Playtest.Generating;

/// <summary>A shape with the parts of a recipe laid on it, flowing down.</summary>
internal sealed class Layout(char[] shape)
{
    public Sketch Bare { get; } = Sketch.Of(shape);

    /// <summary>Each part's cells, with the letter that its motif has there.</summary>
    public List<(Element Element, Dictionary<int, char> Cells)> Parts { get; } = [];

    public IEnumerable<int> Cells => Cell.All.Where(Bare.Has);

    /// <param name="colors">What is painted takes the first two.</param>
    public Sketch Draw(Grade grade, BlockType[] colors)
    {
        var sketch = Sketch.Of(shape);
        foreach (var (element, cells) in Parts)
        {
            if (element.Goal.Type == MissionType.Painting)
            {
                Hang(sketch, element, cells, grade);
                continue;
            }

            foreach (var (cell, letter) in cells)
            {
                char Level(string letters) => Legend.Arrows.Contains(letter)
                    ? letter
                    : letters[Math.Clamp(letter - '1' + grade.Thickness, 0, letters.Length - 1)];

                if (element.IsFloor)
                    sketch.Floor[cell] = Level(element.Floor);
                if (element.Cover != "")
                    sketch.Cover[cell] = Level(element.Cover);
                if (element.Piece == Legend.Paints)
                    sketch.Pieces[cell] = Legend.Paints[colors[Stripe(element, cells, cell)].ColorIndex()];
                else if (element.Piece == Legend.Specials)
                    sketch.Pieces[cell] = Cell.X(cell) == MapSheet.Side / 2 || letter == '2' ? '+' : '|';
                else if (element.Piece != "")
                    sketch.Pieces[cell] = Level(element.Piece);
            }
        }

        return sketch;
    }

    /// <summary>Which of two paints a cell gets: by rows, along a single row by turns, and boxes by halves.</summary>
    private static int Stripe(Element element, Dictionary<int, char> cells, int cell)
    {
        if (element.Goal.Type == MissionType.Crayon)
            return Cell.X(cell) < MapSheet.Side / 2 ? 0 : 1;
        var rows = cells.Keys.Select(Cell.Y).Distinct().Order().ToList();
        return (rows.Count > 1 ? rows.IndexOf(Cell.Y(cell)) : Cell.X(cell)) % 2;
    }

    /// <summary>Dusts the rectangle round the paintings, and the paintings themselves more thickly.</summary>
    private static void Hang(Sketch sketch, Element paintings, Dictionary<int, char> cells, Grade grade)
    {
        var (left, top) = (cells.Keys.Min(Cell.X), cells.Keys.Min(Cell.Y));
        var wall = Cell.Area(Cell.At(left, top), cells.Keys.Max(Cell.X) - left + 1, cells.Keys.Max(Cell.Y) - top + 1);
        foreach (var cell in wall.Where(sketch.Has))
            sketch.Floor[cell] = paintings.Floor[grade.Thickness + (cells.ContainsKey(cell) ? 1 : 0) > 0 ? 1 : 0];
        foreach (var (cell, letter) in cells)
            sketch.Cover[cell] = letter;
    }
}
