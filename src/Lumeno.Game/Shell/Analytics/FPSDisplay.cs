using System.Globalization;

namespace Lumeno.Game.Shell;

/// <summary>Shows the smoothed time between the pictures that are drawn, in Debug builds.</summary>
public sealed class FPSDisplay : Poser
{
    private Label FBS_Label = null!;
    private DateTime? lastPicture;
    private double deltaTime;

    public static Node Template() => Group("FPSDisplay",
        Text("FPS_Label", Kit.Light(18) with { Align = TextAlign.Left }, 240, 26).At(-232, -626))
        .OnPanel(Layer.Debug).With<FPSDisplay>();

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        FBS_Label = Node.Get<Label>("FPS_Label");
    }

    // A world's frames are all equally long, so it is the pictures that are timed, by the host's clock.
    protected override void Apply()
    {
        var now = World.Now;
        deltaTime += ((now - (lastPicture ?? now)).TotalSeconds - deltaTime) * 0.1;
        lastPicture = now;
        if (deltaTime > 0)
        {
            FBS_Label.Text = string.Format(
                CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
        }
    }
}
