namespace Lumeno.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The world that the node lives in; null while it is still an inert template.</summary>
    public World? World { get; private set; }

    /// <summary>Whether the node itself is switched on, whatever its ancestors are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is alive and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Lets a cancel skip the search on the many nodes that have no tween.</summary>
    internal int TweenCount { get; set; }

    /// <summary>Shows or hides the node and all below it. Hiding ends their routines, but not their tweens.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Keeps a root node, with all below it, for the rest of the run.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not { Parent: null })
            throw new InvalidOperationException($"\"{Path}\" is not a root of its scene.");
        SurvivesSceneLoads = true;
    }

    /// <summary>
    /// Ends the node and all below it. They are gone at once for lookups, steps, tweens and input; they leave the tree
    /// and hear of it when the frame ends.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshActivity();
        World?.Scenes.RemoveAtEndOfFrame(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in ChildSpan.ToArray())
            child.Destroy();
    }

    internal static Node CreateRoot(World world) => new("") { World = world, IsActive = true };

    /// <summary>Adds whole trees at once, so that each creation hook can already find all of them.</summary>
    internal void Adopt(Node[] trees)
    {
        foreach (var tree in trees)
        {
            tree.Parent = this;
            (children ??= []).Add(tree);
        }

        ComeAlive(World!, trees);
    }

    internal void Remove()
    {
        Parent?.children!.Remove(this);
        Parent = null;
        AnnounceDestruction();
    }

    private static void ComeAlive(World world, params ReadOnlySpan<Node> trees)
    {
        var newborn = new List<Component>();
        foreach (var tree in trees)
            tree.Join(world, newborn);
        foreach (var component in newborn)
            component.Create();
        foreach (var component in newborn)
            component.RefreshActivity();
    }

    private void Join(World world, List<Component> newborn)
    {
        World = world;
        IsActive = ActiveSelf && !IsDestroyed && Parent!.IsActive;
        newborn.AddRange(components);
        foreach (var child in ChildSpan)
            child.Join(world, newborn);
    }

    private void RefreshActivity()
    {
        var active = ActiveSelf && !IsDestroyed && Parent is { IsActive: true };
        if (active == IsActive)
            return;
        IsActive = active;
        foreach (var component in components)
            component.RefreshActivity();

        // By index: an activation hook may add children.
        for (var i = 0; i < children?.Count; i++)
            children[i].RefreshActivity();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in ChildSpan)
            child.MarkDestroyed();
    }

    private void AnnounceDestruction()
    {
        foreach (var component in components)
            component.OnDestroyed();
        foreach (var child in ChildSpan.ToArray())
            child.AnnounceDestruction();
    }
}
