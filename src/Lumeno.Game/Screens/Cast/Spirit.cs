namespace Lumeno.Game.Screens;

/// <summary>The lantern spirit, the game's character: a jointed figure about 230 wide and 310 tall.</summary>
public static class Spirit
{
    /// <param name="clip">The clip of <see cref="SpiritClips"/> that it starts with.</param>
    public static Node Figure(string name, string clip = SpiritClips.Idle, float speed = 1) =>
        Group(name,
            Group("Body",
                Picture("Glow", "SpiritGlow").With(Motion.Looping(Channel.Alpha, 1.9f, [0.7f, 1, 0.8f, 1, 0.7f])),
                Picture("Tail", "SpiritTail").At(y: -76),
                Picture("ArmLeft", "SpiritArmLeft").At(-60, -18).Rotated(35),
                Picture("ArmRight", "SpiritArmRight").At(60, -18).Rotated(-35),
                Picture("Lantern", "SpiritBody"),
                Group("Head", y: 50, Flame().At(y: 46), Picture("Cap", "SpiritCap")),
                Group("Face", Picture("Eyes", ""), Picture("Mouth", "").At(y: -30))))
        .With(new SkeletonAnimation(SpiritClips.StartingWith(clip)) { Speed = speed }, new SpiritFace());

    private static Node Flame() => Picture("Flame", "").With(
        new UI2DSpriteAnimation { Frames = World.Current.Host.Resources.Frames("SpiritFlame"), FramesPerSecond = 12 });
}
