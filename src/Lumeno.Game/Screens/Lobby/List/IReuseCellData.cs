namespace Lumeno.Game.Screens;

/// <summary>A record of a <see cref="UIReuseGrid"/>.</summary>
public interface IReuseCellData
{
    /// <summary>The record's place in the list, which the grid sets as it binds the record.</summary>
    int Index { get; set; }
}
