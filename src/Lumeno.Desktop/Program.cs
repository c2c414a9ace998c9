using Lumeno.Desktop;
using Lumeno.Engine.Scenes;

return Launcher.Run((host, _) =>
{
    var world = new World(new Emblem(), host, Random.Shared.Next());
    world.Spawn(Tree.Picture("Emblem", "LogoEmblem"));
    return world;
});

internal sealed class Emblem : IGame
{
    public Catalog Catalog { get; } = new();
}
