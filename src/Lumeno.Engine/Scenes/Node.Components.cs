namespace Lumeno.Engine.Scenes;

public sealed partial class Node
{
    // Replaced, never changed, so that a hook may add a component while the others are being walked.
    private Component[] components = [];

    internal ReadOnlySpan<Component> Components => components;

    /// <summary>Attaches a component. On a living node its creation hook runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        if (World is not null)
        {
            component.Create();
            component.RefreshActivity();
        }

        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The node's first component of a type. Throws when there is none.</summary>
    public T Get<T>()
        where T : Component =>
        TryGet<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The component of the descendant at a path. Throws when either is missing.</summary>
    public T Get<T>(string path)
        where T : Component => Find(path).Get<T>();

    public T? TryGet<T>()
        where T : Component
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The component of a type on this node or its nearest ancestor that has one.</summary>
    public T? TryGetAbove<T>()
        where T : Component => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>The components of a type on this node and all below it, hidden or not, in tree order.</summary>
    public List<T> ComponentsBelow<T>()
        where T : Component
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    private void Collect<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in ChildSpan)
        {
            if (!child.IsDestroyed)
                child.Collect(found);
        }
    }
}
