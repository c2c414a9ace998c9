/*
 * Keeps the spirit's eyes and mouth in step with the clip its skeleton plays. OnCreate looks up
 * the skeleton and both sprites, and Apply reads the clip's name afresh, so whoever switches the
 * clip need not tell the face.
 */
namespace Lumeno.Game.Screens;

/// <summary>Gives the spirit the expression that goes with its clip, and lets it blink.</summary>
public sealed class SpiritFace : Poser
{
    private const double BlinkEvery = 3.1;
    private const double BlinkSeconds = 0.13;

    private SkeletonAnimation skeleton = null!;
    private Sprite eyes = null!;
    private Sprite mouth = null!;

    protected override void OnCreate()
    {
        skeleton = Node.Get<SkeletonAnimation>();
        eyes = Node.Get<Sprite>("Body/Face/Eyes");
        mouth = Node.Get<Sprite>("Body/Face/Mouth");
    }

    protected override void Apply()
    {
        // True for the last 0.13 of every 3.1 seconds: at 6.1 the remainder is 3.0, which is above
        // 2.97. The clock is shared, so spirits blink together.
        var isBlinking = Time.RealSeconds % BlinkEvery > BlinkEvery - BlinkSeconds;
        (eyes.Name, mouth.Name) = skeleton.ClipName switch
        {
            SpiritClips.Wave => ("SpiritEyesHappy", "SpiritMouthSmile"),
            SpiritClips.Point => ("SpiritEyesFierce", "SpiritMouthGrin"),
            SpiritClips.Somersault => ("SpiritEyesWink", "SpiritMouthOpen"),
            SpiritClips.Fever => ("SpiritEyesStar", "SpiritMouthOpen"),
            SpiritClips.Sad => (isBlinking ? "SpiritEyesClosed" : "SpiritEyesSad", "SpiritMouthSad"),
            _ => (isBlinking ? "SpiritEyesClosed" : "SpiritEyesOpen", "SpiritMouthSmile"),
        };
    }
}
