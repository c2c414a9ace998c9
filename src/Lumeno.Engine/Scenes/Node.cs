using System.Runtime.InteropServices;

namespace Lumeno.Engine.Scenes;

/// <summary>
/// An object of a scene: a named place in the tree that carries components. A template builds nodes that are inert
/// until their tree is put under a living node; only then do the hooks of their components run.
/// </summary>
public sealed partial class Node(string name)
{
    private static readonly Node[] NoChildren = [];

    private List<Node>? children;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)NoChildren;

    /// <summary>The names from the scene's root down to this node, for messages.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The children without an enumerator or an interface call, for walks that run every frame.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>Moves the node under another, after that one's other children. It keeps its local transform.</summary>
    public void SetParent(Node parent)
    {
        if (Parent == parent)
            return;
        Parent?.children!.Remove(this);
        Parent = parent;
        (parent.children ??= []).Add(this);
        if (World is null && parent.World is { } world)
            ComeAlive(world, this);
        else
            RefreshActivity();
    }

    /// <summary>The descendant at a path of names such as "Top/Title/Label". Throws when there is none.</summary>
    public Node Find(string path) =>
        TryFind(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no child \"{path}\".");

    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            node = node.ChildNamed(path.AsSpan(step));
            if (node is null)
                return null;
        }

        return node;
    }

    public override string ToString() => Path;

    private Node? ChildNamed(ReadOnlySpan<char> childName)
    {
        foreach (var child in ChildSpan)
        {
            if (!child.IsDestroyed && childName.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }
}
