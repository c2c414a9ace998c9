namespace Lumeno.Game.Board;

// The geometry of the flow through a cell.
public sealed partial class CellData
{
    /// <summary>
    /// One step forward and one to the side, as a block that moves with the flow sees it. The flow is the inflow, or at
    /// the start of a chain the outflow. A cell with neither takes the end mark (-1) for its outflow, which points left,
    /// or up in the last column.
    /// </summary>
    public (int X, int Y) ForwardDiagonal(bool toTheLeft)
    {
        var step = miPrevIdx >= 0 ? miIdx - miPrevIdx : miNextIdx - miIdx;
        var (x, y) = step % Constant.CELL_X == 0 ? (0, Math.Sign(step)) : (Math.Sign(step), 0);
        return toTheLeft ? (x + y, y - x) : (x - y, y + x);
    }

    /// <summary>Where a slot of this spawn head's queue lies: in line behind it, against the flow.</summary>
    public Vector2 QueuePosition(int slot)
    {
        var here = Node.LocalPosition;
        return Downstream is { } next
            ? here + (Vector2.Normalize(next.Node.LocalPosition - here) * (slot * Constant.CELL_WIDTH))
            : here;
    }

    /// <summary>How many more blocks this spawn head's chain can take, beyond those that are queued for it.</summary>
    /// <param name="countsTheDead">Count the cells that dead blocks are about to leave.</param>
    public int UnclaimedVacancies(bool countsTheDead)
    {
        var vacancies = 0;
        for (var cell = this; cell is { IsOpen: true } && cell.miStartIdx == miIdx; cell = cell.Downstream)
        {
            if (cell.Block is null || (countsTheDead && !cell.Block.IsAlive))
                vacancies++;
        }

        return vacancies - Queue.Count;
    }
}
