namespace Lumeno.Engine.Scenes;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, Func<Node[]> build, long dueFrame) => (Name, Build, DueFrame) = (name, build, dueFrame);

    public string Name { get; }

    /// <summary>The scene is in place and its creation hooks have run.</summary>
    public bool IsDone { get; internal set; }

    internal Func<Node[]> Build { get; }

    internal long DueFrame { get; }
}
