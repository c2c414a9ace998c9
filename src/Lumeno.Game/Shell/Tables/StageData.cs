namespace Lumeno.Game.Shell;

/// <summary>A row of the stage table.</summary>
public sealed class StageData(TableRow row)
{
    // The initialisers take the columns in order.

    /// <summary>The stage's number.</summary>
    public int miIndex { get; } = row.Integer();

    /// <summary>Carried by the table; nothing uses it.</summary>
    public int miX { get; } = row.Integer();

    /// <summary>Carried by the table; nothing uses it.</summary>
    public int miY { get; } = row.Integer();

    public int miMapCount { get; } = row.Integer();

    /// <summary>The map of each sub-map.</summary>
    public string[] mMapName { get; } = row.Texts(6);

    /// <summary>Each sub-map's slot, 1 to 9, in the three rows of three that the screen scrolls over.</summary>
    public int[] miWayPoint { get; } = row.Integers(9);

    /// <summary>The best stars earned. The lobby fills it in from the stored values.</summary>
    public int miStarNum { get; set; }
}
