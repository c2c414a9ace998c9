namespace Lumeno.Engine.Scenes;

/// <summary>The vocabulary of templates: code that looks like the tree it builds.</summary>
public static class Tree
{
    public static Node Group(string name, params ReadOnlySpan<Node> children) => new Node(name).Holding(children);

    public static Node Group(string name, float y, params ReadOnlySpan<Node> children) => Group(name, 0, y, children);

    public static Node Group(string name, float x, float y, params ReadOnlySpan<Node> children) =>
        Group(name, children).At(x, y);

    /// <summary>A node that shows a sprite, at the sprite's own size unless another is given.</summary>
    public static Node Picture(string name, string sprite, float width = 0, float height = 0, int depth = 0) =>
        new Node(name).With(new Sprite { Name = sprite, Size = new Vector2(width, height), Depth = depth });

    /// <summary>A picture that adds its light to what lies behind it.</summary>
    public static Node Light(string name, string sprite, float width = 0, float height = 0, int depth = 0) =>
        Picture(name, sprite, width, height, depth).Set<Sprite>(picture => picture.Additive = true);

    /// <summary>A node with a label, whose text wraps and shrinks to stay inside the given box.</summary>
    public static Node Text(string name, TextStyle style, float width, float height, string text = "", int depth = 0) =>
        new Node(name).With(new Label { Style = style, Size = new Vector2(width, height), Text = text, Depth = depth });

    public static Node Emitter(string name, ParticleStyle style, int depth = 0) =>
        new Node(name).With(new ParticleEmitter(style) { Depth = depth });

    public static Node Holding(this Node node, params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    public static Node With<T>(this Node node)
        where T : Component, new() => node.With(new T());

    /// <summary>Adjusts a component that the node already has.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust)
        where T : Component
    {
        adjust(node.Get<T>());
        return node;
    }

    public static Node At(this Node node, float x = 0, float y = 0)
    {
        node.LocalPosition = new Vector2(x, y);
        return node;
    }

    public static Node Shifted(this Node node, Vector2 offset)
    {
        node.LocalPosition += offset;
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.LocalScale = new Vector2(x, y);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Tinted(this Node node, Color color)
    {
        node.Get<Widget>().Color = color;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Gives the node a panel: all below it is drawn and pressed at that depth.</summary>
    public static Node OnPanel(this Node node, int depth) => node.With(new Panel { Depth = depth });

    /// <summary>Gives the node a collider, as large as its widget unless a size is given.</summary>
    public static Node Pressable(this Node node, float width = 0, float height = 0) =>
        node.With(new Collider { Size = new Vector2(width, height) });
}
