/*
 * Places text across its box; Centre is the default, being zero.
 */
namespace Lumeno.Engine.Rendering;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
