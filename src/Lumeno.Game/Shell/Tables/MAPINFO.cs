namespace Lumeno.Game.Shell;

/// <summary>The layers of a cell file, in the order that each row of the board lists them.</summary>
public enum MAPINFO
{
    Block,
    BTile,
    FTile,
    Dir,
    Warp,
    Max,
}
