namespace Lumeno.Game.Effects;

/// <summary>Flies a mission item from the board to its goal icon, where it scores and is counted.</summary>
public sealed partial class CBezierCurve : Component
{
    private const float StartDelay = 0.1f;
    private const float LastTime = 1.1f;
    private const float LandedScale = 0.75f;
    private const float LandsAt = 1;
    private const float BlipScale = 0.9f;
    private const float BlipSeconds = 0.05f;
    private const int Points = 20;

    private bool MemEndMove = true;
    private float MemTime;
    private float MemDelay;

    /// <summary>How much of the curve the item covers in a second.</summary>
    public float MemSpeed { get; set; } = 4;

    /// <summary>The start, in world units.</summary>
    public Vector2 P1 { get; set; }

    /// <summary>The control point of an item that swings left; the others use its mirror image.</summary>
    public Vector2 P2 { get; set; }

    /// <summary>The goal icon.</summary>
    public Vector2 P3 { get; set; }

    public bool bLeft { get; set; }

    /// <summary>The mission slot that the item counts for.</summary>
    public int MemMissionIndex { get; set; }

    public static Vector2 BezierCurve(Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector2.Lerp(Vector2.Lerp(p1, p2, t), Vector2.Lerp(p2, p3, t), t);
    }

    public void MoveStart()
    {
        (MemEndMove, MemTime, MemDelay) = (false, 0, StartDelay);
        Tween.Scale(Node, LandedScale, LandsAt).Then(Score);
        Tween.Scale(Node, BlipScale, BlipSeconds).Delayed(LandsAt);
        Tween.Scale(Node, LandedScale, BlipSeconds).Delayed(LandsAt + BlipSeconds).Then(Count);
    }

    public void EndMove() => MemEndMove = true;

    protected override void OnCreate() => Node.Get<ScaleTweener>().Finished = MoveStart;

    // An item that was hidden in mid-flight must not fly on when it is next shown.
    protected override void OnActivate() => EndMove();

    protected override void FrameStep()
    {
        if (MemEndMove)
            return;
        if (MemDelay > 0)
        {
            MemDelay -= Time.Delta;
            return;
        }

        Node.Position = BezierCurve(P1, bLeft ? P2 : -P2, P3, MemTime);
        MemTime += Time.Delta * MemSpeed;
        MemEndMove = MemTime > LastTime;
    }

    private static void Score()
    {
        SoundManager.Play(eSoundType.Stage_ProgressMission);
        GameManager.Instance.UpdateMission_Score(Points);
    }

    private void Count()
    {
        var game = GameManager.Instance;
        game.CheckMissionCount();
        game.mFieldUI.UpdateMissionText(MemMissionIndex, -1);
        Node.SetActive(false);
    }
}
