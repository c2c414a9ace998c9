namespace Lumeno.Game.Effects;

/// <summary>Ends an effect that belongs to no pool, a moment after it first ran.</summary>
public sealed class DestroyEffect : Component
{
    public float m_DestroyTime { get; init; } = 0.5f;

    protected override void OnFirstRun() => Tween.After(Node, m_DestroyTime, Node.Destroy).Essential();
}
