namespace Lumeno.Game.Screens;

/// <summary>
/// The game scene. From the top: the strip that belongs to the banner advertisement, the top bar, the sky with the ship
/// and the spirit, the board, and the bar of buttons.
/// </summary>
public static class FieldScene
{
    private const float TopBarY = 500;
    private const float SkyY = 322;
    private const float BoardY = -135;
    private const float BottomBarY = -566;
    private const float FirstCellOffset = (Constant.MAP_WIDTH - Constant.CELL_WIDTH) / 2;

    private const int ShadeLayer = Layer.Screen + 1;
    private const int CastLayer = Layer.Screen + 2;
    private const int BoardLayer = Layer.Screen + 3;
    private const int BarLayer = Layer.Screen + 4;
    private const int BoosterLayer = Layer.Effects + 20;
    private const int ShowLayer = Layer.Effects + 30;

    public static Node[] Roots() => [Group("MainCamera").With<Camera>(), Group("UI Root", Template())];

    private static Node Template() => Kit.ScreenRoot<FieldUI>("FieldUI",
        Sky(),
        Group("CharacterPanel",
            Group("AnchorObj", y: SkyY, FlyingShip.Template().At(x: -232)),
            Group("CharacterAnchor", 138, SkyY - 18, Spirit.Figure("Character").Scaled(0.54f)),
            Group("topright", 276, SkyY + 58, HudParts.StagePlate())).OnPanel(CastLayer),
        Group("StartPoint", [.. Enumerable.Range(0, 9).Select(StartPoint)]),
        Group("Center",
            Kit.Veil("Fade", 0.55f).Pressable().OnPanel(ShadeLayer).Hidden(),
            Group("Block",
                Group("List",
                    Group("CellList").With(Window(margin: 30)),
                    Group("BlockList").With(Window(margin: 5)),
                    FieldShows.ClearLogo().OnPanel(ShowLayer))).OnPanel(BoardLayer),
            FieldShows.BoosterInfo().OnPanel(ShowLayer)),
        Group("Top", y: TopBarY, HudParts.TopBar()).OnPanel(BarLayer),
        Group("Bottom", y: BottomBarY, HudParts.BottomBar()).OnPanel(BarLayer),
        Group("BoosterPanel",
            MagicCarpet.Template("magic_carpet_h"),
            MagicCarpet.Template("magic_carpet_v"),
            Group("boost_finger", Finger("Idle", "FingerIdle"), Finger("Push", "FingerPush"))).OnPanel(BoosterLayer),
        ColorBomb02Effect.Template(),
        FieldShows.Banner(y: SkyY).OnPanel(ShowLayer),
        FieldShows.Mission().OnPanel(Layer.OverDimming),
        Group("DummyAnimation", MarbleClock()));

    private static Node Sky() => Group("Sky",
        Picture("Backdrop", "GameBackdrop").Set<Sprite>(backdrop => backdrop.FlipX = true),
        Scenery.Twinkles(700, 420).At(y: 430),
        Scenery.ShootingStar(-120, 440),
        Scenery.Cloud("CloudC", y: 385, seconds: 110, phase: 0.45f),
        Scenery.SkyLanterns(perSecond: 0.35f).At(y: -330),
        Scenery.SkyLanterns(perSecond: 0.25f).At(y: 120),
        Scenery.Cloud("CloudB", y: 262, seconds: 80, phase: 0.7f));

    /// <summary>Where the first cell of a sub-map stands in one of the three rows of three slots.</summary>
    private static Node StartPoint(int slot) => Group(
        $"StartPoint{slot + 1}",
        (slot % 3 * Constant.MAP_WIDTH) - FirstCellOffset,
        BoardY + FirstCellOffset - (slot / 3 * Constant.MAP_HEIGHT));

    // Cells need a margin for their frame and markers; blocks get next to none, which hides those that queue outside.
    private static BoardWindow Window(float margin) =>
        new(Rect.Around(new Vector2(0, BoardY), new Vector2(Constant.MAP_WIDTH + (2 * margin))));

    // Off its node's centre, so that the fingertip is what arrives on the cell.
    private static Node Finger(string name, string sprite) => Picture(name, sprite).At(28, -50);

    // Never seen: it only counts the frames that lit marbles share.
    private static Node MarbleClock() => Picture("marble_on_idle", "").Set<Sprite>(sprite => sprite.Enabled = false)
        .With(new UI2DSpriteAnimation { Frames = World.Current.Host.Resources.Frames("MarbleOn") });
}
