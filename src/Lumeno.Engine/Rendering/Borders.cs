namespace Lumeno.Engine.Rendering;

/// <summary>Four widths in design units.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
