namespace Lumeno.Engine;

/// <summary>The design screen: y up, origin at the centre. World units are the same space at another scale.</summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1280;

    public const float WorldUnitsPerDesignUnit = 0.1013514f / 75;

    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, new Vector2(Width, Height));

    public static Vector2 ToWorld(Vector2 design) => design * WorldUnitsPerDesignUnit;

    public static Vector2 ToDesign(Vector2 world) => world / WorldUnitsPerDesignUnit;
}
