namespace Lumeno.Game.Shell;

// Once a turn the rails of the first sub-map carry their blocks and front tiles one cell on.
public sealed partial class GameManager
{
    private const float ConveyorPassSeconds = 0.45f;

    public bool bProgressConveyer { get; private set; }

    /// <summary>This turn has had its pass.</summary>
    public bool bEndConveyerCheck { get; private set; }

    private bool IsConveyorPassDue =>
        mFieldUI.IsConveyerStage && miCurFieldMapsIndex == 0 && !bEndConveyerCheck && !mbStageComplete;

    public IEnumerator<Wait> ConvayerCheck()
    {
        if (IsEffectRunning)
            yield return Wait.Frame;
        SoundManager.Play(eSoundType.Rail_Move);

        // Every load is read before any moves, since each takes its next cell over at once.
        var loads = FindMovingRails().ConvertAll(rail => (Rail: rail, rail.Block, To: rail.RailExit!));
        foreach (var (rail, block, to) in loads)
            ConvayerMoveProgress(rail, block, to);
        yield return Wait.Seconds(ConveyorPassSeconds);

        foreach (var cell in loads.Select(load => load.Rail).Union(loads.Select(load => load.To)))
            cell.TakeDelivery();
        bProgressConveyer = false;
    }

    private static void ConvayerMoveProgress(CellData rail, BlockData? block, CellData to)
    {
        rail.SendFrontTile(to);
        block?.Relocate(to, Constant.CONVEYOR_MOVE_SPEED, Ease.Linear);
    }

    /// <summary>The loaded rails with room ahead. Where a track is blocked, it jams from there back.</summary>
    private List<CellData> FindMovingRails()
    {
        // Of two rails that lead into one cell, the first has the right of way.
        var moving = CurrentMap.Cells
            .Where(cell => cell is { HasLoad: true, IsFixed: false, RailExit.mBType: not TileType.None })
            .DistinctBy(rail => rail.RailExit)
            .ToList();
        while (moving.Find(rail => rail.RailExit!.HasLoad && !moving.Contains(rail.RailExit)) is { } jammed)
            moving.Remove(jammed);
        return moving;
    }
}
