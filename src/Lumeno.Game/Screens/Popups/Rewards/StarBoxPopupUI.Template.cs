/*
 * Describes the star box popup: its node tree and the motions of the box, the rewards and the
 * buttons. The animator on present_box loops Waiting until OpenBox sets the Open trigger, which
 * starts Bursting. The timings lean on each other: the box changes to its opened picture at 0.35
 * seconds, the star burst is delayed by the same 0.35, and the rewards follow at RevealSeconds,
 * 0.4. Tracks name their nodes by path, so renaming a child such as Closed or Flash means changing
 * the tracks too.
 */
namespace Lumeno.Game.Screens;

public sealed partial class StarBoxPopupUI
{
    private const float Height = 840;
    private const float ButtonY = -318;

    /// <summary>Something inside wants out: the box hops and rattles now and then.</summary>
    private static readonly AnimatorState Waiting = new(new Clip("Idle", 1.8f,
        new Track("Box/Opened", Channel.Alpha, 0),
        new Track("Box", Channel.Y, Curve.Keyed((0, 0), (0.1f, 22), (0.22f, 0))),
        new Track("Box", Channel.ScaleY,
            Curve.Keyed((0, 0.93f), (0.08f, 1.05f), (0.22f, 0.95f), (0.34f, 1), (0.88f, 1), (1, 0.93f))),
        new Track("Box", Channel.Rotation, Curve.Keyed((0, 0), (0.06f, -5), (0.13f, 5), (0.2f, -3), (0.28f, 0))),
        new Track("Rays", Channel.Scale, 0.85f),
        new Track("Flash", Channel.Alpha, 0)))
    {
        // The moving tracks end on the values they began with, such as 0.93 for the box's ScaleY,
        // so the loop has no jump.
        Loop = true,
    };

    /// <summary>It crouches, shakes, and bursts open just before the rewards appear.</summary>
    private static readonly AnimatorState Bursting = new(new Clip("Open", 1,
        new Track("Box/Closed", Channel.Alpha, Curve.Keyed((0.35f, 1), (0.35f, 0))),
        new Track("Box/Opened", Channel.Alpha, Curve.Keyed((0.35f, 0), (0.35f, 1))),
        new Track("Box", Channel.Rotation, Curve.Keyed((0, 0), (0.06f, 6), (0.12f, -6), (0.18f, 7), (0.24f, -7), (0.3f, 0))),
        new Track("Box", Channel.ScaleY, Curve.Keyed((0, 1), (0.3f, 0.8f), (0.4f, 1.15f), (0.55f, 0.95f), (0.7f, 1))),
        new Track("Box", Channel.ScaleX, Curve.Keyed((0, 1), (0.3f, 1.12f), (0.4f, 0.92f), (0.6f, 1))),
        new Track("", Channel.Y, Curve.Keyed((0.35f, 0), (0.8f, -96))),
        new Track("Box", Channel.Scale, Curve.Keyed((0.35f, 1), (0.8f, 0.84f))),
        new Track("Rays", Channel.Scale, Curve.Keyed((0, 0.85f), (0.3f, 0.5f), (0.5f, 1))),
        new Track("Flash", Channel.Alpha, Curve.Keyed((0.28f, 0), (0.36f, 1), (0.75f, 0)))))
    {
        // OpenBox uses this same name. Flash is almost full when the two pictures trade places at
        // 0.35, which covers the swap.
        Trigger = "Open",
    };

    private static readonly Clip Arrive =
        new("Arrive", 0.25f, new Track("", Channel.Scale, Curve.Between(0.5f, 1, Ease.OutBack)));

    /// <summary>
    /// The Box group sits 170 down and its pictures 170 up again, so they stay centred while the
    /// squash and the rattle pivot near the foot of the box. Get_Btn shares its row with the two
    /// buttons that replace it, which reach from -254 to -50 and from -36 to 254.
    /// </summary>
    public static Node Template() => Kit.Popup<StarBoxPopupUI>("StarBoxPopup", Height,
        Kit.Heading("Title").At(y: Kit.HeadingY(Height)),
        Group("present_box", y: 40,
            Fanfare.Rays(600),
            Group("Box", y: -170,
                Picture("Closed", "StarBoxClosed", 420, 420).At(y: 170),
                Picture("Opened", "StarBoxOpen", 420, 420).At(y: 170)),
            Light("Flash", "FxGlow", 800, 800).Tinted(Palette.Cream),
            Festivity.Glitter(440, 400))
        .With(new Animator(Waiting, Bursting), new TK_SoundEffect(eSoundType.Box_Idle)),
        Fanfare.StarBurst("Burst", delay: 0.35f).At(y: 20),
        Group("Rewards", y: 76, RewardHolder("Reward_1_Obj", phase: 0), RewardHolder("Reward_2_Obj", phase: 0.4f)),
        Group("Button",
            Arriving(Kit.Button("Get_Btn", ButtonStyle.Primary, y: ButtonY, width: 340)),
            Arriving(Kit.Button("Reward_Btn", ButtonStyle.Primary, x: -152, y: ButtonY, width: 204)),
            Arriving(Kit.Button("AD_Btn", ButtonStyle.Gold, x: 109, y: ButtonY, width: 290, icon: "IconWatchAd")),
            Kit.CloseButton(Height)));

    /// <summary>
    /// One phase drives glow and icon together, and the second holder's 0.4 keeps the two rewards
    /// out of step.
    /// </summary>
    private static Node RewardHolder(string name, float phase) => Group(name,
        Picture("Glow", "RewardGlow", 300, 300).With(Motion.Looping(Channel.Scale, 1.5f, [0.9f, 1.1f, 0.9f], phase)),
        Picture("Icon", "", 150, 150).At(y: 8).Floating(phase),
        Text("Label", Kit.Golden(48), 180, 60).At(y: -92)).Hidden();

    private static Node Arriving(Node button) => button.With(new Motion(Arrive) { Loop = false }).Hidden();
}
