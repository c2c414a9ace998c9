using static Lumeno.Playtest.Tables.MapSheet;

namespace Lumeno.Playtest.Playing;

/// <summary>Where on a board the goals lie: what a player takes in before looking at any one move.</summary>
internal sealed class Appraisal
{
    private const float NearGoal = 1.2f;
    private const float PerBlockAbove = 0.04f;
    private const float ArtifactDrop = 0.8f;

    // In cells of falling: a step to the side takes a swap of its own, and a way that is barred must be opened first.
    private const int SideStep = 4;
    private const int Barred = 2;
    private const int Unreachable = 99;

    private readonly BoardView board;
    private readonly Wishes wishes;
    private readonly float[] wanted = new float[Cells];
    private readonly float[] stir = new float[Cells];
    private readonly int[] stepsToExit = new int[Cells];

    public Appraisal(BoardView board, Wishes wishes)
    {
        (this.board, this.wishes) = (board, wishes);
        for (var cell = 0; cell < Cells; cell++)
        {
            ref readonly var spot = ref board[cell];
            wanted[cell] = spot.Front.Locks()
                ? wishes.Front(spot)
                : wishes.Back(spot) + wishes.Jewel(spot) + (spot.Block.IsObstacle() ? wishes.Block(spot.Block) : 0);
        }

        for (var cell = 0; cell < Cells; cell++)
            AddStir(cell);
        if (wishes.For(MissionType.Artifact) + wishes.For(MissionType.Artifact_B) > 0)
            MeasureWaysToExits();
    }

    /// <summary>The worth of hitting what stays in a cell when the blocks around it change.</summary>
    public float Wanted(int cell) => wanted[cell];

    /// <summary>The worth of making room in a cell: new chances near a goal, cascades above, an artifact coming down.</summary>
    public float Stir(int cell) => stir[cell];

    /// <summary>The worth of swapping a block from one cell to another, which only an artifact has.</summary>
    public float Carry(BlockType block, int from, int to) =>
        Drop(block) * Math.Clamp(stepsToExit[from] - stepsToExit[to], -2 * SideStep, 2 * SideStep);

    private float Drop(BlockType block) => ArtifactDrop * block switch
    {
        BlockType.Artifact => wishes.Hit(MissionType.Artifact),
        BlockType.Artifact_B => wishes.Hit(MissionType.Artifact_B),
        _ => 0,
    };

    private void AddStir(int cell)
    {
        var nearest = Unreachable;
        for (var other = 0; other < Cells && nearest > 0; other++)
        {
            if (wanted[other] > 0)
                nearest = Math.Min(nearest, Cell.Distance(cell, other));
        }

        stir[cell] += NearGoal / (1 + nearest);
        if (!board[cell].HasBlock)
            return;

        // Counted, because a faulty map may link its cells in a loop.
        var weight = PerBlockAbove + Drop(board[cell].Block);
        for (int below = board[cell].Next, steps = 0; below >= 0 && steps < Cells; below = board[below].Next, steps++)
            stir[below] += weight;
    }

    private void MeasureWaysToExits()
    {
        for (var cell = 0; cell < Cells; cell++)
            stepsToExit[cell] = board[cell].IsArtifactExit ? 0 : Unreachable;

        for (var changed = true; changed;)
        {
            changed = false;
            for (var cell = 0; cell < Cells; cell++)
            {
                changed |= Shorten(cell, board[cell].Next, 1);
                foreach (var side in Directions.All)
                    changed |= Shorten(cell, Cell.Toward(cell, side), SideStep);
            }
        }
    }

    private bool Shorten(int cell, int via, int cost)
    {
        if (via < 0 || board[via].Back == TileType.None || board[via].Front.IsPermanent())
            return false;
        var steps = stepsToExit[via] + cost + (board[via].Front.Locks() ? Barred : 0);
        if (steps >= stepsToExit[cell])
            return false;
        stepsToExit[cell] = steps;
        return true;
    }
}
