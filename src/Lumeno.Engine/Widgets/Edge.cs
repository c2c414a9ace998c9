/*
 * Names the side a Sprite's partial fill starts from; Left, being zero, is the default.
 */
namespace Lumeno.Engine.Widgets;

public enum Edge
{
    Left,
    Right,
    Bottom,
    Top,
}
