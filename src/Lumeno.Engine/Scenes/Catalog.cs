/*
 * Keeps builder functions rather than built nodes, so each BuildTemplate call runs the builder
 * again. Registering a path or name twice throws at once, while an unknown one throws only when it
 * is looked up. Templates and scenes have separate keys, so they may share a name.
 */
namespace Lumeno.Engine.Scenes;

/// <summary>The templates of a game by resource path, and its scenes by name.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Func<Node>> templates = [];
    private readonly Dictionary<string, Func<Node[]>> scenes = [];

    public IEnumerable<string> TemplatePaths => templates.Keys;

    public void AddTemplate(string path, Func<Node> build) => templates.Add(path, build);

    public void AddScene(string name, Func<Node[]> buildRoots) => scenes.Add(name, buildRoots);

    public Func<Node> Template(string path) =>
        templates.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    public Node BuildTemplate(string path) => Template(path)();

    internal Func<Node[]> Scene(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
