/*
 * Builds the node trees of the in-game bars, with their animations attached but no game values
 * filled in. TopBar assembles the score, progress bar and move count, and leaves an empty "Grid"
 * for the entries that SmallGoal makes. BottomBar lays sockets and booster buttons on the same
 * pitch, so that a socket remains where a button goes. The clips are shared, and Once wraps one in
 * a fresh motion for each node that plays it a single time.
 */
namespace Lumeno.Game.Screens;

/// <summary>The bars and plates of the in-game screen.</summary>
public static class HudParts
{
    /// <summary>How far the score bar slides from empty to full.</summary>
    public const float ProgressWidth = 285;

    private const float BarWidth = 704;
    /// <summary>
    /// Places run from -2 to 2, so the outer buttons stand at 264 either side, inside the bar's
    /// half width of 352.
    /// </summary>
    private const float ButtonPitch = 132;

    private static readonly Clip Bump = new("Bump", 0.28f,
        new Track("", Channel.Scale, Curve.Keyed((0, 1), (0.35f, 1.25f), (1, 1))));

    /// <summary>
    /// OutBack carries the scale a little below 1 before it settles, like a stamp pressed down. The
    /// mark is fully opaque after about 0.1 s.
    /// </summary>
    private static readonly Clip Stamp = new("Stamp", 0.35f,
        new Track("", Channel.Scale, Curve.Between(2.4f, 1, Ease.OutBack)),
        new Track("", Channel.Alpha, Curve.Keyed((0, 0), (0.3f, 1))));

    /// <summary>
    /// Still for 3.2 s, then a shake of 0.8 s. It ends at the angle it began with, so the loop
    /// shows no jump.
    /// </summary>
    private static readonly Clip Beckon = new("Beckon", 4,
        new Track("", Channel.Rotation, Curve.Keyed((0.8f, 0), (0.85f, -12), (0.9f, 12), (0.95f, -8), (1, 0))));

    /// <summary>
    /// The progress bar's scale of 0.74 brings its 285 down to about 211, the width of the score
    /// label above it. The score's tweener is disabled until something enables it.
    /// </summary>
    public static Node TopBar() => Picture("TopBar", "HudTopBar", BarWidth, 150).Holding(
        Group("Score", -210, 0,
            Text("Title", Kit.Caption(20), 200, 28).At(y: 44),
            Group("LabelObj", y: 9, Text("Label", Kit.Light(40), 210, 50).With(new NumberLabel("#,0")))
                .With(new ScaleTweener(1, 1.12f) { Seconds = 0.12f, PingPong = true, IsRealTime = false, Enabled = false })),
        ProgressBar().At(-214, -35).Scaled(0.74f),
        Picture("Mission", "GoalPlate", 244, 118).At(210, 1)
            .Holding(Group("Grid").With(new Grid { Pitch = new Vector2(72, 0) })),
        Picture("MoveCount", "MoveDial").At(y: -5).Holding(
            Picture("movecircle", "MoveRing"),
            ShadowedNumber(Kit.Light(62, Palette.DeepTeal), 108, 76).At(y: 12).With(Once(Bump)),
            Text("text", Kit.Light(19, Palette.DeepTeal), 88, 26).At(y: -35)));

    /// <summary>
    /// Range takes a start and a count, so the sockets stand at -1, 0, 1 and 2: under the boosters
    /// and the advertisement button, but not under pause at -2.
    /// </summary>
    public static Node BottomBar() => Picture("BottomBar", "HudBottomBar", BarWidth, 124).Holding(
    [
        Group("Sockets", [.. Enumerable.Range(-1, 4).Select(Socket)]),
        Kit.RoundButton("BtnOption", "IconPause", x: -2 * ButtonPitch, y: 2),
        .. Booster.All.Select(booster => BoosterButton(booster).At((booster.Index - 1) * ButtonPitch, 2)),
        Picture("BtnAD", "ButtonRoundQuiet").At(2 * ButtonPitch, 2).AsButton().Holding(
            Picture("BtnAD_Icon", "", 62, 62).At(y: 3).With(new Motion(Beckon)),
            Picture("Mark", "BadgeWatchAd").At(36, -30)),
    ]);

    public static Node StagePlate() => Picture("Stage", "StagePlate", 128, 64).Scaled(1.25f).Holding(
        Text("text", Kit.Caption(13), 76, 18).At(y: 13),
        ShadowedNumber(Kit.Golden(22), 84, 28).At(y: -6));

    /// <summary>An entry of the top bar's goal list.</summary>
    public static Node SmallGoal() => Group("SmallGoal",
        Picture("GoalIcon", "", 52, 52).At(y: 18).With(Once(Bump)),
        Text("Label", Kit.Dark(27), 70, 34).At(y: -27),
        Picture("CheckIcon", "Tick", 40, 40).At(y: -24).With(Once(Stamp)).Hidden()
            .Holding(Festivity.Sparkles("Burst", reach: 60)));

    private static Motion Once(Clip clip) => new(clip) { Loop = false };

    /// <summary>
    /// The shadow is a text of its own, a child moved down by the style's offset, and the style's
    /// built-in shadow is zeroed so that it isn't drawn twice. Depth 1 lifts the number over that
    /// child. Both texts have a NumberLabel, as both must show the same value.
    /// </summary>
    private static Node ShadowedNumber(TextStyle style, float width, float height) =>
        Text("Label", style with { ShadowOffset = Vector2.Zero }, width, height, depth: 1).With(new NumberLabel()).Holding(
            Text("Shadow", style with { ShadowOffset = Vector2.Zero }, width, height)
                .At(y: style.ShadowOffset.Y).Tinted(Color.Black.Faded(0.45f)).With(new NumberLabel()));

    /// <summary>
    /// The fill slides under a clipping panel instead of stretching. It starts at -285, which is
    /// empty; half full is -142.5 and full is 0.
    /// </summary>
    private static Node ProgressBar() => Picture("ProgressBar", "ProgressTrack", ProgressWidth + 10).Holding(
        Group("ProgressBarAnchor",
            Picture("ProgressBar", "ProgressFill").At(x: -ProgressWidth).Holding(Gleam()))
            .With(Panel.Clipping(ProgressWidth, 30)),
        Group("Star", Group("StarAnchor", Star("Star1", 0.25f), Star("Star2", 0.6f), Star("Star3", 1))));

    /// <summary>
    /// Hangs on the fill and so moves with it. Rest keeps it invisible; the "isActive" state sweeps
    /// it 285 to the right and fades it over the last fifth.
    /// </summary>
    private static Node Gleam() => Light("BarEffectObj", "ProgressGlow").With(new Animator(
        new AnimatorState(new Clip("Rest", 1, new Track("", Channel.Alpha, 0))),
        new AnimatorState(new Clip("Run", 1.16f,
            new Track("", Channel.X, Curve.Between(-170, 115)),
            new Track("", Channel.Alpha, Curve.Keyed((0.8f, 1), (1, 0)))))
        { Flag = "isActive" }));

    /// <summary>
    /// Share 0.25 gives x -71.25, and share 1 gives 142.5, the track's right end, so a star stands
    /// where the fill's edge arrives at that share.
    /// </summary>
    private static Node Star(string name, float share) => Picture(name, "StarGrey", 56, 56)
        .At((share - 0.5f) * ProgressWidth, 2).Holding(Festivity.Sparkles("Burst", reach: 80).Hidden());

    /// <summary>What remains of a button that the stage has withdrawn or the player has used up.</summary>
    private static Node Socket(int place) =>
        Picture("Socket", "ButtonRoundQuiet", 84, 84).At(place * ButtonPitch, 2).Tinted(Palette.Night.Faded(0.4f));

    /// <summary>
    /// The group has no picture of its own, so the press area is given as 110 square, which leaves
    /// 22 between neighbours at the pitch of 132.
    /// </summary>
    private static Node BoosterButton(Booster booster) => Group(booster.ButtonName,
        Picture("Halo", "BoosterHalo").With(Motion.Looping(Channel.Scale, 0.9f, [0.95f, 1.1f, 0.95f])).Hidden(),
        Picture("Face", "ButtonRoundCream"),
        Picture("Icon", booster.Sprite, 72, 72).At(y: 3),
        Picture("NumBack", "Badge").At(36, -30).Holding(
            Text("Label", Kit.Light(23, Palette.DeepCrimson), 32, 30).At(y: 1).With(new NumberLabel(), Once(Bump))))
        .AsButton(110, 110);
}
