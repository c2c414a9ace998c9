namespace Lumeno.Game.Effects;

/// <summary>What a colour bomb sends to each of its targets: a marker that flies there and rests on it.</summary>
public sealed partial class ColorBombBeam : Component
{
    private const float FlightSeconds = 0.2f;
    private const float LineScrollSpeed = 8;
    private const float LineTileInWorld = 3;

    private Node mStart = null!;
    private ParticleEmitter mEnd_Rings = null!;
    private ParticleEmitter mEnd_Sparks = null!;
    private Color color = Color.White;

    /// <summary>A lasting line between the markers. It is kept in step with them, but stays hidden.</summary>
    public LineRenderer mLineRenderer { get; private set; } = null!;

    /// <summary>The marker that flies.</summary>
    public Node mEnd { get; private set; } = null!;

    public bool mIsMoving { get; private set; }

    /// <summary>Starts the beam anew between two world positions.</summary>
    public void SettingLineRenderer(Vector2 _startPos, Vector2 _endPos)
    {
        mIsMoving = true;
        mStart.ShowAt(_startPos);
        AimBolt(_endPos);
        mLineRenderer.Start = mLineRenderer.End = _startPos;
        (mLineRenderer.TextureOffset, mLineRenderer.TextureTiling) = (0, 1);
        Tween.Cancel(mEnd);
        mEnd.ShowAt(_startPos);
        Tween.Move(mEnd, _endPos, FlightSeconds).Eased(Ease.OutExpo)
            .Then(() => (mLineRenderer.End, mIsMoving) = (_endPos, false));
    }

    /// <summary>Colours the beam after a plain block. Any other type keeps the colour that it had.</summary>
    public void SettingColor(BlockType _blockType)
    {
        color = _blockType switch
        {
            BlockType.RedBlock => new Color(1, 0, 0),
            BlockType.OrangeBlock => new Color(1, 0.74f, 0),
            BlockType.YellowBlock => new Color(1, 1, 0),
            BlockType.GreenBlock => new Color(0, 1, 0),
            BlockType.BlueBlock => new Color(0.06f, 1, 1),
            BlockType.PurpleBlock => new Color(0.8f, 0, 1),
            _ => color,
        };
        mEnd_Rings.Color = mEnd_Sparks.Color = mLineRenderer.StartColor = mLineRenderer.EndColor = color;
        mStart.Find("Bolt/Glow").Tinted(color);
    }

    protected override void OnCreate()
    {
        mLineRenderer = Node.Get<LineRenderer>("Lightning Beam");
        mLineRenderer.Node.SetActive(false);
        mStart = Node.Find("LightningBeamStart");
        mEnd = Node.Find("LightningBeamImpact");
        mEnd_Rings = mEnd.Get<ParticleEmitter>("Shockwave");
        mEnd_Sparks = mEnd.Get<ParticleEmitter>("Sparks");
    }

    protected override void FrameStep()
    {
        var end = mEnd.Position;
        mLineRenderer.TextureTiling = Vector2.Distance(mLineRenderer.Start, end) / LineTileInWorld;
        mLineRenderer.TextureOffset -= LineScrollSpeed * Time.Delta;
        if (mIsMoving)
            mLineRenderer.End = end;
    }
}
