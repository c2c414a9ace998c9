/*
 * Builds the lobby's node tree, from the backdrop up to the two bars. Scene wraps the tree in a
 * root, Template lays down the scenery and then puts the stage list and the bars on layers of
 * their own, and the helpers build one region apiece. The names given here are a contract: the
 * other half of the class finds its labels, tweener and buttons by paths such as
 * "Top/Field_Gold/Label", so a node that is renamed or moved breaks the lookup.
 */
namespace Lumeno.Game.Screens;

public sealed partial class LobbyUI
{
    /// <summary>
    /// The bars lie one layer above the list, so rows that scroll past an end go under a bar and
    /// not over it.
    /// </summary>
    private const int ListLayer = Layer.Screen + 1;
    private const int BarLayer = Layer.Screen + 2;

    public static Node[] Scene() => [Group("UI Root", Template())];

    private static Node Template() => Kit.ScreenRoot<LobbyUI>("LobbyUI",
        Picture("Backdrop", "LobbyBackdrop"),
        Scenery.Twinkles(620, 620).At(y: 200),
        Scenery.ShootingStar(-260, 420),
        Scenery.Cloud("CloudB", y: 20, seconds: 90, phase: 0.3f),
        Scenery.SkyLanterns(perSecond: 0.45f).At(y: -330),

        // The list runs on a little way beneath the trim of both bars.
        Group("Anchor_List", Group("List_Top", y: 536), Group("List_Bot", y: -536)),
        Group("Center", StageList()).OnPanel(ListLayer),
        TopBar().OnPanel(BarLayer),
        BottomBar().OnPanel(BarLayer));

    private static Node StageList()
    {
        // The grid, the scrolling node and the thumb must share this one instance, or the thumb
        // would move a different view from the one the grid fills.
        var view = new ScrollView();
        var grid = new UIReuseGrid
        {
            m_ReuseScrollView = view,
            m_InitCreateData = true,
            m_ScrollViewPrefab = StageItemBannerVer.Template,
            m_cellWidth = (int)Screen.Width,
            m_cellHeight = StageItemBannerVer.Height,
            EndMargin = 80,
        };

        // Takes the drags and wheel turns that fall between the buttons, however far the list has come.
        var gaps = Group("Gaps").With(new Collider { Size = new Vector2(Screen.Width, 1e6f), Depth = -1 });
        return Group("List",
            Group("ScrollView", gaps, Group("Grid").With(grid)).With(new Panel { IsNested = true }, view),
            Group("ScrollBar", 347, 10,
                Picture("Thumb", "ScrollThumb", height: 72).AsButton(44, 110).With(new ScrollThumb(view, trackLength: 900))));
    }

    /// <summary>
    /// Children are placed from their parent: BtnPlus at 116 in a field at -180 comes to -64 on the
    /// bar. The amount and its Shadow are two separate number labels, and the greater depth keeps
    /// the gold one in front.
    /// </summary>
    private static Node TopBar() => Group("Top", y: 588,
        Picture("Bar", "LobbyTopBar").At(y: -13).Pressable(),
        Picture("Field_Gold", "Pill", 250).At(-180).Holding(
            Text("Label", Kit.Golden(32), 150, 44, depth: 2).At(y: 1).With(new NumberLabel(), Fanfare.Pop()).Holding(
                Text("Shadow", Kit.Dark(32) with { Color = Palette.Night }, 150, 44, depth: 1).At(y: -4).With(new NumberLabel())),
            Picture("Coin", "Gold", 70, 70).At(-122, 1),
            Picture("BtnPlus", "ButtonPlus", 62, 62).At(116).AsButton(88, 88),
            Group("CoinParticles", -122, 0, Fanfare.CoinBurst("Particles Coin", depth: 3))),
        IconButton("BtnAchieve", "games_achievements_white", x: 88),
        IconButton("BtnRanking", "games_leaderboards_white", x: 192),
        IconButton("BtnOption", "IconSettings", x: 296));

    /// <summary>
    /// Fill is 136 wide in a Track of 146, which leaves 5 at either end when it is full. StarBoxAni
    /// switches BoxReady and the tweener of Btn_Box together.
    /// </summary>
    private static Node BottomBar() => Group("Bottom", y: -578,
        Picture("Bar", "LobbyBottomBar").At(y: 13).Pressable(),
        Group("BoxReady", -290, 16, Fanfare.Rays(250), Festivity.Glitter(170, 150)),
        Group("StarMeter", -150, 0,
            Picture("Star", "StarYellow", 44, 44).At(-48, 16),
            Text("Label", Kit.Light(28) with { Align = TextAlign.Left }, 104, 38).At(30, 15),
            Picture("Track", "ProgressTrack", 146).At(y: -26),
            Picture("Fill", "ProgressFill", 136).At(y: -26)),
        Picture("Btn_Box", "StarBoxIcon", 124, 124).At(-290, 12).AsButton()
            .With(new ScaleTweener(1, 1.12f) { Seconds = 0.45f, Ease = Ease.InOutSine, PingPong = true }),
        Kit.Button("MoreGame_Btn", ButtonStyle.Quiet, x: 242, y: -4, width: 216, height: 76),
        Kit.Button("BtnAd", ButtonStyle.Gold, x: 30, y: -4, width: 172, height: 76, icon: "Gold")
            .Holding(Picture("Badge", "BadgeWatchAd").At(70, 34).With(Motion.Looping(Channel.Rotation, 1.6f, [-8, 8, -8]))));

    /// <summary>
    /// The name is what OnClick switches on, so it must match a case there.
    /// </summary>
    private static Node IconButton(string name, string icon, float x) =>
        Picture(name, "ButtonRound", 88, 88).At(x).AsButton().Holding(Picture("img", icon, 52, 52).At(y: 2));
}
