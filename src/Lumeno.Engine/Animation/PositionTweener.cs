/*
 * Writes the eased blend of two points to the node's LocalPosition.
 */
namespace Lumeno.Engine.Animation;

public sealed class PositionTweener(Vector2 from, Vector2 to) : Tweener
{
    protected override void Apply(float amount) => Node.LocalPosition = Vector2.Lerp(from, to, amount);
}
