namespace Lumeno.Game.Effects;

// The pools. They are filled a little each frame, and whatever is asked for before its turn is made on the spot.
public sealed partial class EffectManager
{
    private const int MissionItems = 81;
    private const int Beams = 81;

    private Image[] oArrPangBlock2 = [];

    /// <summary>The templates, by <see cref="EffectType"/>.</summary>
    private Func<Node>[] oPangEffectPrefab = [];
    private Func<Node> m_MissionBlockEffect = null!;
    private Func<Node> m_ColorBombBeamObj = null!;

    /// <summary>One pool for each <see cref="EffectType"/>. It hands out its oldest copy, even if that shows.</summary>
    public IReadOnlyList<RingBuffer<Node>> EffectList { get; } =
        [.. EffectKinds.All.Select(_ => new RingBuffer<Node>())];

    public RingBuffer<strMissionBlockEffect> MissionBlockEffectList { get; } = new();

    public RingBuffer<Node> ColorBombBeamList { get; } = new();

    private static GameManager Game => GameManager.Instance;

    private static bool IsOnDemand => LumenoGame.Current.Settings.BuildsEffectsOnDemand;

    public void Init()
    {
        if (!IsOnDemand)
            StartRoutine(InitEffectPool());
    }

    /// <summary>An idle item. One in flight still owes its points and its count, so the pool would rather grow.</summary>
    public strMissionBlockEffect TakeMissionItem() =>
        MissionBlockEffectList.GetFree(item => !item.obj.ActiveSelf) ?? AddMissionItem();

    /// <summary>Shows the oldest beam, even if it shows already, for the caller to aim and hide.</summary>
    public ColorBombBeam TakeBeam()
    {
        var beam = IsOnDemand && ColorBombBeamList.GetCount() < Beams
            ? ColorBombBeamList.GetFree(static node => !node.ActiveSelf) ?? AddBeam()
            : FilledBeams().Get();
        beam.SetActive(true);
        return beam.Get<ColorBombBeam>();
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        LoadPangBlock2Image();
        var catalog = World.Game.Catalog;
        oPangEffectPrefab = [.. EffectKinds.All.Select(kind => catalog.Template(kind.Path))];
        m_MissionBlockEffect = catalog.Template(EffectKinds.MissionItemPath);
        m_ColorBombBeamObj = catalog.Template(EffectKinds.BeamPath);
    }

    private void LoadPangBlock2Image() =>
        oArrPangBlock2 = [.. Hue.All.Select(hue => World.Host.Resources.Sprite(hue.WideBlast))];

    private IEnumerator<Wait> InitEffectPool()
    {
        foreach (var kind in EffectKinds.All)
        {
            Filled(kind);
            yield return Wait.Frame;
        }

        while (MissionBlockEffectList.GetCount() < MissionItems)
        {
            AddMissionItem();
            yield return Wait.Frame;
        }

        while (ColorBombBeamList.GetCount() < Beams)
        {
            AddBeam();
            yield return Wait.Frame;
        }
    }

    private Node Take(EffectType type)
    {
        var (pool, kind) = (EffectList[(int)type], EffectKinds.All[(int)type]);
        return IsOnDemand && pool.GetCount() < kind.Copies
            ? pool.GetFree(static copy => !copy.ActiveSelf) ?? AddCopy(kind)
            : Filled(kind).Get();
    }

    private RingBuffer<Node> Filled(EffectKinds.Kind kind)
    {
        var pool = EffectList[(int)kind.Type];
        while (pool.GetCount() < kind.Copies)
            AddCopy(kind);
        return pool;
    }

    private RingBuffer<Node> FilledBeams()
    {
        while (ColorBombBeamList.GetCount() < Beams)
            AddBeam();
        return ColorBombBeamList;
    }

    private Node AddCopy(EffectKinds.Kind kind)
    {
        var copy = SpawnHidden(oPangEffectPrefab[(int)kind.Type], Game.mPoolEffectList);
        EffectList[(int)kind.Type].Add(copy);
        return copy;
    }

    private strMissionBlockEffect AddMissionItem()
    {
        var item = new strMissionBlockEffect(SpawnHidden(m_MissionBlockEffect, Game.mPoolMissionBlockList));
        MissionBlockEffectList.Add(item);
        return item;
    }

    private Node AddBeam()
    {
        var beam = SpawnHidden(m_ColorBombBeamObj, Game.mPoolColorBombBeam);
        ColorBombBeamList.Add(beam);
        return beam;
    }

    private Node SpawnHidden(Func<Node> template, Node holder) => World.Spawn(template().Hidden(), holder);

    /// <summary>A flying mission item and its parts.</summary>
    public sealed class strMissionBlockEffect(Node node)
    {
        public Node obj => node;

        public CBezierCurve bezier { get; } = node.Get<CBezierCurve>();

        public Sprite sprite { get; } = node.Get<Sprite>("Sprite");

        /// <summary>The pop that starts the item; its flight follows by itself.</summary>
        public ScaleTweener tweenScale { get; } = node.Get<ScaleTweener>();
    }
}
