namespace Lumeno.Game.Effects;

/// <summary>What is done to the nodes that effects use over and over.</summary>
public static class PooledNodes
{
    /// <summary>Shows the node at a world position. Its particles start over, also when it was still showing.</summary>
    public static void ShowAt(this Node node, Vector2 position)
    {
        node.SetActive(false);
        node.Position = position;
        node.SetActive(true);
    }

    /// <summary>Hides the node and cancels its tweens, so that their completions never run.</summary>
    public static void PutAway(this Node node)
    {
        Tween.Cancel(node);
        node.SetActive(false);
    }
}
