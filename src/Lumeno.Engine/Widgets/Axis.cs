/*
 * Picks the axis a ScrollView scrolls along; Vertical, being zero, is the default.
 */
namespace Lumeno.Engine.Widgets;

public enum Axis
{
    Vertical,
    Horizontal,
}
