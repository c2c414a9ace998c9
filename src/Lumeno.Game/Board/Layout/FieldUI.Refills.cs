namespace Lumeno.Game.Screens;

// New blocks queue up behind the spawn heads.
public sealed partial class FieldUI
{
    // Draws are from 0 to 9999: a third of the refills become an artifact that is owed, of either kind alike.
    private const int ArtifactDrawRange = 10000;
    private const int FirstArtifactDraw = 6667;

    /// <summary>Queues one block for the chain of a cell, if that has a spawn and room for it.</summary>
    public void CreateNewBlockData(int idx)
    {
        var game = GameManager.Instance;
        if (game.GetCellData(idx) is not { } cell
            || cell.Map.At(cell.miStartIdx) is not { } head
            || head.UnclaimedVacancies(countsTheDead: true) <= 0)
        {
            return;
        }

        var slot = game.GetNewBlockIdx(head.miIdx);
        var block = TakeBlock(game);
        block.Node.LocalPosition = head.QueuePosition(slot);
        if (TakeCarryOver(game, head) is { } original)
            game.AddBlockData_Link(head.miNo, slot, block, original.mType, original.mSType);
        else
            game.AddBlockData(head.miNo, slot, block, game.GetRandomBlockType());
        block.Enqueue(head);
        SetBtnObjectDrag(block.Node);
        SetBtnObjectPress(block.Node);
        CheckCreateArtifact(block);
    }

    /// <summary>
    /// The block of the previous sub-map that a linked head copies next. The link then moves one cell upstream.
    /// </summary>
    private static BlockData? TakeCarryOver(GameManager game, CellData head)
    {
        var source = head is { mbMapLink: true, miNo: > 0 } ? game.GetCellData(head.miNo - 1, head.miLinkIdx) : null;
        head.mbMapLink = source is { Block: not null, miPrevIdx: >= 0 };
        if (head.mbMapLink)
            head.miLinkIdx = source!.miPrevIdx;
        return source?.Block;
    }

    /// <summary>
    /// Whether an artifact stands in line with a spawn head: in its column if it flows that way, else anywhere.
    /// </summary>
    private static bool CheckLineForArtifact(int index)
    {
        if (GameManager.Instance.GetCellData(index) is not { } head)
            return true;
        var isVertical = (head.miNextIdx - head.miIdx) % Constant.CELL_X == 0;
        return head.Map.Cells
            .Where(cell => !isVertical || cell.miX == head.miX)
            .Any(cell => cell.Block is { } block && block.mType.IsArtifact());
    }

    private void CheckCreateArtifact(BlockData block)
    {
        var game = GameManager.Instance;
        var (owesA, owesB) = (game.bCreateArtifactA, game.bCreateArtifactB);
        if (!(owesA || owesB) || World.Rules.Range(0, ArtifactDrawRange) < FirstArtifactDraw)
            return;
        var isB = owesA && owesB ? World.Rules.Range(0, ArtifactDrawRange) < ArtifactDrawRange / 2 : owesB;
        if (CheckLineForArtifact(block.miNextIdxInNew))
            return;
        block.SetSkillType(isB ? BlockType.Artifact_B : BlockType.Artifact);
        game.bCreateArtifactA = game.bCreateArtifactB = false;
    }
}
