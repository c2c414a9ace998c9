namespace Lumeno.Game.Tutorial;

/// <summary>
/// Names a block in a script, by the place where it starts its cycle. A bare number is a block of the board; a spawn
/// block is numbered in the same way within the grid that waits above the board.
/// </summary>
internal readonly record struct BlockRef(int Index, bool IsSpawn)
{
    public static implicit operator BlockRef(int index) => new(index, IsSpawn: false);
}
