/*
 * Builds the node trees of the in-game screen's passing shows: mission popup, booster info, banner
 * and clear logo. Each call returns a new tree and keeps no reference to it, so placing, filling
 * and starting it is up to the caller. Goal makes the cards for the empty "Grid" that Mission
 * brings along.
 */
namespace Lumeno.Game.Screens;

/// <summary>What the in-game screen brings in for a moment, and takes away again.</summary>
public static class FieldShows
{
    /// <summary>
    /// Key times are shares of the three seconds: the veil is up after 0.3 s, holds until 2.64 s
    /// and is gone at 3 s.
    /// </summary>
    private static readonly Clip Dusk = new("Dusk", 3,
        new Track("", Channel.Alpha, Curve.Keyed((0, 0), (0.1f, 1), (0.88f, 1), (1, 0))));

    /// <summary>
    /// Starts out hidden at y 1300 with its collider off, so it neither shows nor takes presses
    /// until both are switched on. At a pitch of 190, goal cards 164 wide stand 26 apart.
    /// </summary>
    public static Node Mission() => Group("GoalPush", y: 1300,
        Spirit.Figure("Herald", SpiritClips.Wave, SpiritClips.RestingSpeed).At(y: 325).Scaled(0.8f),
        Picture("Strip", "BannerMission", Screen.Width, 380),
        Picture("Title", "PopupRibbon", 480).At(y: 172).Holding(Kit.Heading("Label").At(y: 10)),
        Group("Grid", y: 6).With(new Grid { Pitch = new Vector2(190, 0) }),
        Text("info", Kit.Caption(26), 520, 40).At(y: -122).With(Motion.Looping(Channel.Alpha, 1.2f, [1, 0.55f, 1])))
        .With(new Collider { Size = 2 * Screen.Bounds.Size, Enabled = false })
        .Hidden();

    /// <summary>A goal on the mission popup.</summary>
    public static Node Goal() => Picture("Goal", "PopupCard", 164, 188).Holding(
        Picture("GoalIcon", "", 100, 100).At(y: 26).With(Motion.Looping(Channel.Scale, 1.4f, [1, 1.07f, 1])),
        Text("Label", Kit.Dark(42), 130, 54).At(y: -51));

    /// <summary>
    /// The booster pictures all lie on one spot and none is hidden here, so whoever opens the plate
    /// must pick one by its "Item_0" name. Passing 696 rather than the plate's 712 moves the cross
    /// 8 further in, to x 318.
    /// </summary>
    public static Node BoosterInfo() => Picture("SkillPopup", "HudTopBar", 712, 356).Pressable().Holding(
    [
        Picture("Rays", "RewardRays", 280, 280).At(-215, -20).With(Motion.Turning(-18)),
        .. Booster.All.Select(booster => Picture($"Item_0{booster.Number}", booster.Sprite, 170, 170).At(-215, -20)
            .With(Motion.Looping(Channel.Y, 1.8f, [-5, 5, -5]))),
        Picture("Titlebg", "PopupRibbon", 500).At(y: 164).Holding(Kit.Heading("TitleLabel").At(y: 10)),
        Kit.Body("InfoLabel", 400, 200).At(105, -20),
        Kit.CloseButton(356, "SkillPopupCloseBtn", 696),
    ]);

    public static Node Banner(float y)
    {
        // One screen width to the left: the strip, itself a screen wide, then ends exactly at the
        // left edge of a centred screen. The tweener is disabled, so the banner waits there until
        // it is enabled, then slides to x 0 in 0.45 s of game time.
        var away = new Vector2(-Screen.Width, y);
        return Group("Shuffle", away.X, y,
            Picture("Strip", "BannerShuffle", Screen.Width, 170),
            Spirit.Figure("Character").At(-235, -8).Scaled(0.52f).Hidden(),
            Text("Label", Kit.Light(54), 440, 104).At(75, 2))
            .With(new PositionTweener(away, away.WithX(0))
            {
                Seconds = 0.45f,
                Ease = Ease.OutCubic,
                IsRealTime = false,
                Enabled = false,
            });
    }

    public static Node ClearLogo() => Group("ClearLogo",
        Kit.Veil("black BG", 0.72f, 2 * Screen.Width, 2 * Screen.Height)
            .With(new Motion(Dusk) { Loop = false, IsRealTime = false }).Holding(Festivity.Confetti()),
        Group("ScaleObj", y: 70,
            Group("Texture_BG",
                Picture("Rays", "RewardRays", 900, 900).With(Motion.Turning(20)),
                Picture("Back", "ClearLogoBack"),
                Festivity.Glitter(620, 380)),
            Picture("Texture_Quorlane", "ClearLogoWord").At(y: -10),
            Picture("Emblem", "ClearLogoEmblem").At(y: 175)),
        Spirit.Figure("Character", SpiritClips.Fever, 1.5f).At(-700, -330).Scaled(0.9f));
}
