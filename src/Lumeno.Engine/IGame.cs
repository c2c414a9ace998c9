namespace Lumeno.Engine;

/// <summary>What a world plays. One instance serves one world, so it is also the home of run-wide state.</summary>
public interface IGame
{
    Catalog Catalog { get; }
}
