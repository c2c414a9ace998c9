/*
 * Parses one cell's entries in a map record's parallel lists into typed codes, afresh on each
 * read.
 */
using System.Globalization;

namespace Lumeno.Game.Board;

/// <summary>What a map's cell file says of one cell.</summary>
public readonly record struct CellCodes(BlockType Block, TileType Back, TileType Front, string Flow, int Warp)
{
    /// <summary>
    /// The index counts row by row, as GetIdx does, and must exist in all five lists.
    /// </summary>
    public static CellCodes Read(MapData map, int index) => new(
        (BlockType)Number(map.maBlock[index]),
        (TileType)Number(map.maBTile[index]),
        (TileType)Number(map.maFTile[index]),
        map.maDir[index],
        Number(map.maWarpIndex[index]));

    /// <summary>
    /// Invariant culture keeps parsing independent of the machine's locale; empty or non-numeric
    /// text throws.
    /// </summary>
    internal static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
