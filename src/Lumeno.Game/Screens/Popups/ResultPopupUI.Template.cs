/*
 * Builds the node tree of the result popup once for both outcomes. Deco_Win and Deco_Lose start
 * hidden, and Show turns on the one that fits; Top, Center, Bottom and the advertisement card
 * serve both. The popup's code reaches the nodes by path, such as "Center/BtnNext" or
 * "Deco_Win/Stars", so a renamed or moved node needs its paths changed as well.
 */
namespace Lumeno.Game.Screens;

public sealed partial class ResultPopupUI
{
    private const float Height = 800;

    // The frame stands above the middle, which leaves room for the advertisement below it.
    private const float FrameY = 60;
    /// <summary>
    /// The stars of a win and the goal card of a failure are both placed from this, so they fill
    /// the same space.
    /// </summary>
    private const float ShowY = 205;
    private const float ScoreY = 25;

    /// <summary>
    /// A star starts at 2.2 times its size, turned and transparent, and comes to rest in 0.4
    /// seconds. PopStars shows one every 0.3 seconds, so one is still landing as the next sets out.
    /// </summary>
    private static readonly Clip StarLands = new("Land", 0.4f,
        new Track("", Channel.Scale, Curve.Between(2.2f, 1, Ease.OutBack)),
        new Track("", Channel.Rotation, Curve.Between(-50, 0, Ease.OutCubic)),
        new Track("", Channel.Alpha, Curve.Keyed((0, 0), (0.3f, 1))));

    /// <summary>
    /// BtnRetry starts in the middle and BtnNext hidden, which is the layout of a failure;
    /// ShowClear moves the first aside and shows the second. The star box button's pulse stays off
    /// until SetStarBoxCountLabel finds that a box can be opened. The advertisement card, 200 high
    /// around -468, ends at -368, which is 28 below the frame's lower edge at 60 - 400 = -340.
    /// </summary>
    public static Node Template() => Kit.BarePopup<ResultPopupUI>("ResultPopup",
        Kit.Frame("Frame", Height).At(y: FrameY),
        Win().At(y: FrameY).Hidden(),
        Lose().At(y: FrameY).Hidden(),
        Group("Top", y: FrameY, Group("Level", y: 318, Text("Label", Kit.Caption(32), 400, 44))),
        Group("Center", y: FrameY,
            Picture("Well", "PopupInset", 280, 130).At(y: ScoreY),
            Text("YourScoreText", Kit.Caption(26), 240, 36).At(y: ScoreY + 33),
            Text("YourScoreAmountText", Kit.Golden(54), 240, 68).At(y: ScoreY - 15),
            Kit.Button("BtnRetry", ButtonStyle.Quiet, y: -280, width: 244, height: 94, icon: "IconRetry"),
            Kit.Button("BtnNext", ButtonStyle.Primary, x: 125, y: -280, width: 244, height: 94, icon: "IconNext").Hidden(),
            Kit.CloseButton(Height)),
        Group("Bottom", y: FrameY - 125,
            Picture("BtnStarCount", "Pill", 200, 64).At(x: -118).AsButton(240, 100)
                .With(new ScaleTweener(1, 1.1f) { Seconds = 0.45f, Ease = Ease.InOutSine, PingPong = true, Enabled = false })
                .Holding(Picture("Icon", "StarBoxIcon", 96, 96).At(-80, 4), Text("Label", Kit.Light(30), 120, 44).At(26, 1)),
            Picture("ADBtn", ButtonStyle.Gold.Sprite, 236, 84).At(x: 125).AsButton().Holding(
                Picture("Icon", "IconWatchAd", 50, 50).At(-72, 4),
                Text("Label", Kit.Light(30, Palette.DeepGold), 90, 44, $"+{Constant.RewardCoin}").At(0, 4),
                Picture("Coin", "Gold", 50, 50).At(72, 4)),
            Picture("Rule", "Divider", 480, 24).At(y: -75)),
        NativeAdCard().At(y: -468));

    /// <summary>A goal of the failed stage.</summary>
    public static Node GoalIcon() => Picture("Icon", "", 100, 100);

    /// <summary>
    /// The order of the three stars counts: ShowClear takes the children of Stars as they come, and
    /// PopStars pairs them with the earned stars and the cues by index. The coin label uses
    /// ClearCoins, the same amount that Bank pays.
    /// </summary>
    private static Node Win() => Group("Deco_Win",
        Group("Result", y: Kit.HeadingY(Height), Kit.Heading("Label")),
        Picture("Rays", "RewardRays", 380, 380).At(y: ShowY - 10).With(Motion.Turning(-14)),
        Group("Sockets", Socket(-1), Socket(0), Socket(1)),
        Group("Stars", Star("Star1", -1), Star("Star2", 0), Star("Star3", 1)),
        Spirit.Figure("Spirit", SpiritClips.Fever).At(-204, ScoreY - 12).Scaled(0.44f),
        Picture("Coins", "Gold", 76, 76).At(210, ScoreY + 20).With(Motion.Looping(Channel.Y, 1.8f, [0, 5, 0]))
            .Holding(Text("Label", Kit.Golden(34), 100, 44, $"+{ClearCoins}").At(y: -56)),
        Festivity.Confetti().With(new Panel { IsNested = true, Depth = 1 }));

    private static Node Lose() => Group("Deco_Lose",
        Picture("Result", "PopupRibbonDusk", 520).At(y: (Height / 2) - 14)
            .Holding(Text("Label", Kit.Light(42, Palette.DeepSlate), 330, 58).At(y: 10)),
        Picture("GoalClear", "PopupCard", 440, 160).At(y: ShowY - 5)
            .Holding(Group("Grid").With(new Grid { Pitch = new Vector2(130, 0) })),
        Spirit.Figure("Spirit", SpiritClips.Sad).At(-210, ScoreY).Scaled(0.5f),
        Picture("Lantern", "FailLantern").At(210, ScoreY).Scaled(0.6f));

    /// <summary>
    /// Takes a star's own picture and place, darkened, so each seat shows before its star lands.
    /// </summary>
    private static Node Socket(int side) => StarPicture("Socket", side).Tinted(Palette.Night.Faded(0.6f));

    private static Node Star(string name, int side) => StarPicture(name, side)
        .With(new Motion(StarLands) { Loop = false }).Hidden().Holding(Festivity.Sparkles("Burst", reach: 170));

    // The outer two are smaller, lower and lean outwards.
    private static Node StarPicture(string name, int side) => Picture(name, "Clear_StarGrey")
        .At(side * 158, ShowY - (Math.Abs(side) * 18)).Scaled(side == 0 ? 1 : 0.82f).Rotated(side * -14);

    /// <summary>The advertising service fills these widgets in, and makes them its click areas.</summary>
    private static Node NativeAdCard() => Picture("ADGroup", "PopupCard", Kit.PopupWidth, 200).Holding(
        Picture("ImageTexture", "", 228, 152).At(-174, 2).Pressable(),
        Picture("IconTexture", "", 48, 48).At(-22, 54).Pressable(),
        Text("HeadlineText", Kit.Dark(25) with { Align = TextAlign.Left }, 240, 36).At(132, 54).Pressable(),
        Text("BodyText", Kit.Dark(19) with { Align = TextAlign.Left }, 330, 54).At(119, 0).Pressable(),
        Picture("Action", ButtonStyle.Primary.Sprite, 230, 54).At(170, -54),
        Text("CallToActionText", Kit.Light(22, Palette.DeepTeal), 200, 40).At(170, -51).Pressable(230, 54),
        Kit.AdTag().At(-2, -54),
        Picture("AdChoicesLogoTexture", "", 28, 28).At(272, 66).Pressable());
}
