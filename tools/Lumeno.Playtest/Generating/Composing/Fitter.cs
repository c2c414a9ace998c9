/*
 * Finds room on one layout for a recipe's parts, one after another. TryLay asks Candidates for
 * patches, which map cells to letters, and adds the first that Fits accepts to the layout's parts.
 * That list is the shared state: Previous, IsBare and the checks against earlier parts read it, so
 * the order of the calls decides the outcome. A failed call adds nothing, but leaves the earlier
 * parts in place.
 */
using Patch = System.Collections.Generic.Dictionary<int, char>;

namespace Lumeno.Playtest.Generating;

/// <summary>Lays the parts of a recipe on a shape so that they look as if they had been drawn for it.</summary>
internal sealed class Fitter(Stock stock, Layout layout, RandomStream random)
{
    /// <summary>
    /// The share of its drawn cells that a trimmable motif must keep: of 10, at least 8.
    /// </summary>
    private const float LeastKept = 0.8f;
    /// <summary>
    /// The share of the shape that all parts but floors may cover together: of 60 cells, 25 pass
    /// and 26 do not.
    /// </summary>
    private const float MostBlocked = 0.42f;
    private const int Middle = MapSheet.Side / 2;

    private readonly int[] feeders = layout.Bare.Feeders();

    private Sketch Shape => layout.Bare;

    /// <summary>
    /// Until a part is laid, the default tuple's cells are null, and the empty patch stands in for
    /// them.
    /// </summary>
    private Patch Previous => layout.Parts.LastOrDefault().Cells ?? [];

    public bool TryLay(Recipe.Part part)
    {
        // An element that is only a goal, such as a score, has no cells to lay. Previous then
        // remains the last part that has some.
        if (part.Element.Most == 0)
            return true;
        if (Candidates(part).FirstOrDefault(patch => Fits(part, patch)) is not { } found)
            return false;
        layout.Parts.Add((part.Element, found));
        return true;
    }

    private IEnumerable<Patch> Candidates(Recipe.Part part) => part.Place switch
    {
        Place.Under => [Previous],
        Place.Around => [Fill(Halo(), Previous.Keys.SelectMany(Cell.Beside).Contains)],
        Place.Beneath => [Fill(Halo().Concat(Previous.Keys), Previous.ContainsKey)],
        Place.Over => Slides(["posts", "clusters"], part.Element),
        Place.Rim => [Fill(layout.Cells.Where(cell => Depth(cell) == 0), _ => false)],
        Place.Core => [Fill(layout.Cells.Where(cell => Depth(cell) > 0 && IsBare(cell)), cell => Depth(cell) > 1)],
        Place.Base => [Fill(layout.Cells.Where(cell => CellsBelow(cell) < 2), cell => CellsBelow(cell) == 0)],
        Place.All => [Fill(layout.Cells.Where(IsBare), cell => Depth(cell) > 1)],
        _ => part.Element.IsArtifact ? Perches() : Slides(part.Element.Motifs, part.Element),
    };

    /// <summary>Every motif at every height at which it fits the shape.</summary>
    private IEnumerable<Patch> Slides(string[] files, Element element)
    {
        foreach (var motif in files.SelectMany(stock.Motifs).Shuffled(random))
        {
            foreach (var top in Heights(motif, element))
            {
                var drawn = motif.At(top).Index().Where(entry => entry.Item != Pattern.Blank).ToList();
                var patch = drawn.Where(entry => Shape.Has(entry.Index)).ToDictionary();
                if (patch.Count >= drawn.Count * (element.MayBeTrimmed ? LeastKept : 1))
                    yield return patch;
            }
        }
    }

    /// <summary>The rows for a motif's top: first those that centre it or stand it near the shape's foot.</summary>
    private IEnumerable<int> Heights(Pattern motif, Element element)
    {
        // On rows 0 to 8, a motif 3 high can have its top at 0 to 6. Tops 3, 5 and 6 come first,
        // and the stable sort keeps the shuffled order within each group. A motif taller than the
        // shape gets no row.
        var (highest, lowest) = (layout.Cells.Min(Cell.Y), layout.Cells.Max(Cell.Y) + 1 - motif.Height);
        var tops = element.IsHidden ? [lowest] : Enumerable.Range(0, MapSheet.Side).Shuffled(random);
        return tops.Where(top => top >= highest && top <= lowest)
            .OrderByDescending(top => top - highest == lowest - top || top >= lowest - 1);
    }

    /// <summary>The heads of a column and its mirror image, with or without the middle one.</summary>
    private IEnumerable<Patch> Perches()
    {
        var heads = layout.Cells.Where(cell => CellsAbove(cell) == 0).ToList();
        // Distances from the middle column: 1 takes the columns on either side of it, and 0 the
        // middle one itself.
        int[][] distances = [[1], [2], [3], [0, 2], [0, 3], [1, 3]];
        return distances.Shuffled(random).Select(chosen =>
            Fill(heads.Where(cell => chosen.Contains(Math.Abs(Cell.X(cell) - Middle))), _ => false));
    }

    private bool Fits(Recipe.Part part, Patch patch)
    {
        var element = part.Element;
        // Cells worked out from the shape or the previous part may exceed the element's own limit,
        // but not fall short of its fewest.
        var most = part.Place is Place.Motif or Place.Over ? element.Most : MapSheet.Cells;
        if (patch.Count < element.Fewest || patch.Count > most || (element.IsFloor && patch.Keys.Any(IsWarp)))
            return false;
        // This has to return early: the part shares its cells with the previous one, which
        // GoTogether refuses to two obstacles.
        if (part.Place == Place.Over)
            return patch.Keys.All(Previous.ContainsKey);

        var blocked = layout.Parts.Where(laid => !laid.Element.IsFloor).Sum(laid => laid.Cells.Count);
        if (!element.IsFloor && blocked + patch.Count > layout.Cells.Count() * MostBlocked)
            return false;

        if (patch.Keys.Any(cell => CellsAbove(cell) < Headroom(part)) || (element.IsHidden && LeavesRaggedEdge(patch)))
            return false;
        return layout.Parts.All(laid => GoTogether(laid, (element, patch), part.Place));
    }

    /// <summary>How many cells a part keeps clear where the refills arrive.</summary>
    private static int Headroom(Recipe.Part part) => part switch
    {
        { Element.IsBelt: true } => 1,
        { Element: { IsFloor: true } or { IsArtifact: true } or { IsHidden: true } } => 0,
        { Place: Place.Motif } => 2,
        _ => 1,
    };

    /// <summary>Two parts lie apart, or an obstacle and a floor lie one wholly within the other.</summary>
    private static bool GoTogether((Element Element, Patch Cells) one, (Element Element, Patch Cells) other, Place place)
    {
        var shared = one.Cells.Keys.Count(other.Cells.ContainsKey);
        var isAskedFor = place != Place.Motif;
        // Only a part placed by motif must keep from mingling; a place named by the recipe
        // overrides that.
        if (shared == 0)
            return isAskedFor || !one.Element.IsFigure || !other.Element.IsFigure || !Mingle(one.Cells, other.Cells);
        if (one.Element.IsFloor == other.Element.IsFloor)
            return false;

        var (floor, obstacle) = one.Element.IsFloor ? (one, other) : (other, one);
        return !obstacle.Element.IsPermanent && floor.Element.Goal.Type switch
        {
            MissionType.bSlate => isAskedFor || shared == obstacle.Cells.Count || shared == floor.Cells.Count,

            // Moss is too busy a picture to bear anything else.
            MissionType.Multi01 => isAskedFor,
            _ => false,
        };
    }

    /// <summary>Two figures that share both rows and columns read as scatter. The board's halves count as one.</summary>
    private static bool Mingle(Patch one, Patch other)
    {
        // If the middle column is 4, columns 1 and 7 both count as 3, so figures on opposite sides
        // can still overlap.
        return Overlap(Cell.Y) && Overlap(cell => Math.Abs(Cell.X(cell) - Middle));

        bool Overlap(Func<int, int> along) =>
            one.Keys.Min(along) <= other.Keys.Max(along) && other.Keys.Min(along) <= one.Keys.Max(along);
    }

    private bool LeavesRaggedEdge(Patch hidden)
    {
        var visible = layout.Cells.Except(hidden.Keys).ToHashSet();
        return visible.Any(cell => Cell.Beside(cell).Count(visible.Contains) < 2);
    }

    /// <summary>
    /// A ring can yield one cell several times, and ToDictionary throws on a repeated key, hence
    /// Distinct.
    /// </summary>
    private static Patch Fill(IEnumerable<int> cells, Func<int, bool> isThick) =>
        cells.Distinct().ToDictionary(cell => cell, cell => isThick(cell) ? '2' : '1');

    private IEnumerable<int> Halo() => Previous.Keys.SelectMany(Cell.Around).Where(cell => Shape.Has(cell) && IsBare(cell));

    private bool IsBare(int cell) => !layout.Parts.Any(laid => laid.Cells.ContainsKey(cell));

    /// <summary>0 on the shape's edge, 1 next to that, 2 further in.</summary>
    private int Depth(int cell) => IsEdge(cell) ? 0 : Cell.Beside(cell).Any(IsEdge) ? 1 : 2;

    /// <summary>
    /// A hole and the board's side both count as a missing neighbour.
    /// </summary>
    private bool IsEdge(int cell) => Cell.Beside(cell).Count(Shape.Has) < 4;

    /// <summary>
    /// Follows the fall through warps and across holes, so it counts cells on the block's way, not
    /// rows.
    /// </summary>
    private int CellsBelow(int cell) => Shape.NextOf(cell) is not Cell.Outside and var next ? 1 + CellsBelow(next) : 0;

    private int CellsAbove(int cell) => feeders[cell] == Cell.Outside ? 0 : 1 + CellsAbove(feeders[cell]);

    private bool IsWarp(int cell) => Legend.IsWarpArrival(Shape.Flow[cell]) || Legend.IsWarpDeparture(Shape.Flow[cell]);
}
