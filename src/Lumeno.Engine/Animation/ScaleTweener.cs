/*
 * Passes the eased blend of two factors to the node's SetScale.
 */
namespace Lumeno.Engine.Animation;

public sealed class ScaleTweener(float from, float to) : Tweener
{
    protected override void Apply(float amount) => Node.SetScale(float.Lerp(from, to, amount));
}
