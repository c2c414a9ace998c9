namespace Lumeno.Engine.Scenes;

/// <summary>Holds a world's tree of nodes, and swaps scenes and removes destroyed nodes between frames.</summary>
public sealed class SceneDirector
{
    private readonly World world;
    private readonly Queue<Node> destroyed = new();
    private readonly Queue<SceneLoad> loads = new();

    internal SceneDirector(World world)
    {
        this.world = world;
        Root = Node.CreateRoot(world);
    }

    /// <summary>The parent of the scene's root nodes and of those that survive scenes.</summary>
    public Node Root { get; }

    public string ActiveName { get; private set; } = "";

    /// <summary>The node at a path that starts with the name of a root, such as "UI Root/FieldUI".</summary>
    public Node Find(string path) => Root.Find(path);

    /// <summary>Puts the first scene in place, before any frame.</summary>
    public void Open(string name)
    {
        Load(name);
        FinishFrame();
    }

    /// <summary>Replaces the scene when this frame ends.</summary>
    public void Load(string name) => Request(name, world.Time.Frame);

    /// <summary>Replaces the scene when the next frame ends.</summary>
    public SceneLoad LoadAsync(string name) => Request(name, world.Time.Frame + 1);

    internal void RemoveAtEndOfFrame(Node node) => destroyed.Enqueue(node);

    internal void FinishFrame()
    {
        RemoveDestroyed();

        // A scene that asks for another as it is created is replaced here and now, without ever being seen.
        while (loads.TryPeek(out var load) && load.DueFrame <= world.Time.Frame)
            Replace(loads.Dequeue());
    }

    private SceneLoad Request(string name, long dueFrame)
    {
        var load = new SceneLoad(name, world.Game.Catalog.Scene(name), dueFrame);
        loads.Enqueue(load);
        return load;
    }

    private void Replace(SceneLoad load)
    {
        foreach (var root in Root.Children.Where(root => !root.SurvivesSceneLoads).ToList())
            root.Destroy();
        RemoveDestroyed();
        ActiveName = load.Name;
        Root.Adopt(load.Build());
        load.IsDone = true;
    }

    private void RemoveDestroyed()
    {
        while (destroyed.TryDequeue(out var node))
        {
            if (!IsBelowAnotherDestroyed(node))
                node.Remove();
        }
    }

    // Such a node hears of its end together with that ancestor's tree, and must not hear of it twice.
    private static bool IsBelowAnotherDestroyed(Node node) => node.Parent is { IsDestroyed: true };
}
