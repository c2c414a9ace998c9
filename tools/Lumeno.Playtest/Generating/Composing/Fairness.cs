/*
 * Judges a drawn board from two sides: the sketch tells how blocks flow, the built map what stands
 * in front of each cell. Refills are traced twice, first with locked cells shut, as the board
 * opens, then with only permanent obstacles shut, as if the locks had gone. A board must pass all
 * the tests.
 */
namespace Lumeno.Playtest.Generating;

/// <summary>Tells boards that play well from those that would starve, or leave a goal to a lucky blast.</summary>
internal static class Fairness
{
    private const int LeastRoom = 27;

    public static bool IsFair(Sketch sketch, MapSheet map)
    {
        bool Stays(int cell) => sketch.Has(cell) && !map.FrontAt(cell).IsPermanent();
        bool CanMatch(int cell) => Stays(cell) && Cell.LinesThrough(cell).Any(line => line.All(Stays));
        // A locked cell other than a prison needs a possible match beside it; a prison or an open
        // cell needs one through itself.
        bool CanBeHit(int cell) => map.FrontAt(cell).Locks() && !map.FrontAt(cell).IsPrison()
            ? Cell.Beside(cell).Any(CanMatch)
            : CanMatch(cell);

        var room = Supplied(sketch, cell => !map.FrontAt(cell).Locks()).Count(cell => Opening.CanSwap(map, cell));
        return room >= LeastRoom
            && Supplied(sketch, Stays).Count == Cell.All.Count(Stays)
            && map.Goals.SelectMany(map.Targets).All(CanBeHit)
            && Opening.HasSureMove(map)
            && !Opening.RunRisks(map).Any()
            && !new CellCheck(map, map.Name).Faults().Any();
    }

    /// <summary>The open cells that refills reach, by falling or by sliding off an obstacle's shoulder.</summary>
    private static HashSet<int> Supplied(Sketch sketch, Func<int, bool> isOpen)
    {
        var feeders = sketch.Feeders();
        var supplied = new HashSet<int>();
        bool IsFed(int cell)
        {
            // Flowing down, the step is (0, 1), so the shoulders are (1, -1) and (-1, -1), the
            // cells diagonally above.
            var (x, y) = sketch.WayAt(cell).Step();
            int[] sources = [feeders[cell], Cell.Offset(cell, y - x, x - y), Cell.Offset(cell, -y - x, -x - y)];
            return feeders[cell] == Cell.Outside || sources.Any(supplied.Contains);
        }

        for (var before = -1; supplied.Count > before;)
        {
            before = supplied.Count;
            supplied.UnionWith([.. Cell.All.Where(cell => sketch.Has(cell) && isOpen(cell) && IsFed(cell))]);
        }

        return supplied;
    }
}
