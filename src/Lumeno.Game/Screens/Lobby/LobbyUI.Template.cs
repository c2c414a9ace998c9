namespace Lumeno.Game.Screens;

public sealed partial class LobbyUI
{
    // The list runs on a little way beneath the trim of both bars.
    private const float ListTop = 536;
    private const float ListHeight = 2 * ListTop;
    private const int ListLayer = Layer.Screen + 1;
    private const int BarLayer = Layer.Screen + 2;

    public static Node[] Scene() => [Group("UI Root", Template())];

    private static Node Template() => Kit.ScreenRoot<LobbyUI>("LobbyUI",
        Picture("Backdrop", "LobbyBackdrop"),
        Scenery.Twinkles(620, 620).At(y: 200),
        Scenery.ShootingStar(-260, 420),
        Scenery.Cloud("CloudB", y: 20, seconds: 90, phase: 0.3f),
        Scenery.SkyLanterns(perSecond: 0.45f).At(y: -330),
        Group("Center", StageList()).OnPanel(ListLayer),
        TopBar().OnPanel(BarLayer),
        BottomBar().OnPanel(BarLayer));

    private static Node StageList()
    {
        var view = new ScrollView();
        var grid = new UIReuseGrid
        {
            m_ScrollViewPrefab = StageItemBannerVer.Template,
            m_cellWidth = (int)Screen.Width,
            m_cellHeight = StageItemBannerVer.Height,
            EndMargin = 80,
        };

        // Takes the drags and wheel turns that fall between the buttons, however far the list has come.
        var gaps = Group("Gaps").With(new Collider { Size = new Vector2(Screen.Width, 1e6f), Depth = -1 });
        return Group("List",
            Group("ScrollView", gaps, Group("Grid", y: ListTop).With(grid)).With(Panel.Clipping(Screen.Width, ListHeight), view),
            Picture("Thumb", "ScrollThumb", height: 72).At(347, 10).With(new ScrollIndicator(view, trackLength: 900)));
    }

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

    private static Node BottomBar() => Group("Bottom", y: -578,
        Picture("Bar", "LobbyBottomBar").At(y: 13).Pressable(),
        Group("BoxReady", -286, 16, Fanfare.Rays(250), Festivity.Glitter(170, 150)),
        Picture("StarMeter", "Pill", 184, 52).At(-160, -4).Holding(
            Picture("Fill", "ProgressFill", 120, 14).At(14, -36),
            Picture("Star", "StarYellow", 40, 40).At(-36, 1),
            Text("Label", Kit.Light(26), 96, 38).At(32, 1)),
        Picture("Btn_Box", "StarBoxIcon", 124, 124).At(-286, 12).AsButton()
            .With(new ScaleTweener(1, 1.12f) { Seconds = 0.45f, Ease = Ease.InOutSine, PingPong = true }),
        Kit.Button("MoreGame_Btn", ButtonStyle.Quiet, x: 62, y: -4, width: 224, height: 80, icon: "IconMoreGames"),
        Kit.Button("BtnAd", ButtonStyle.Gold, x: 266, y: -4, width: 164, height: 80, icon: "Gold")
            .Holding(Picture("Badge", "BadgeWatchAd").At(64, 36).With(Motion.Looping(Channel.Rotation, 1.6f, [-8, 8, -8]))));

    private static Node IconButton(string name, string icon, float x) =>
        Picture(name, "ButtonRound", 88, 88).At(x).AsButton().Holding(Picture("img", icon, 52, 52).At(y: 2));
}
