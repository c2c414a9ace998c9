namespace Lumeno.Engine.Scenes;

/// <summary>The view of the design screen, in world units.</summary>
public sealed class Camera : Component
{
    /// <summary>Half of the view's height.</summary>
    public float OrthographicSize => Screen.Height / 2 * Screen.WorldUnitsPerDesignUnit;

    /// <summary>The world position of a point of the view, from (0, 0) at bottom left to (1, 1) at top right.</summary>
    public Vector2 ViewportToWorld(float x, float y) =>
        Screen.ToWorld(Screen.Bounds.Min + (Screen.Bounds.Size * new Vector2(x, y)));
}
