namespace Lumeno.Game.Shell;

/// <summary>The spinner that shows while a request is under way.</summary>
public sealed class LoadingCircle : Component
{
    private const float rotSpeed = 400;

    public bool activeSelf => Node.ActiveSelf;

    public static Node Template() => Picture("LoadingCircle", "Spinner").OnPanel(Layer.Spinner).With<LoadingCircle>().Hidden();

    public void SetActive(bool value) => Node.SetActive(value);

    protected override void FrameStep() => Node.Rotation -= rotSpeed * Time.Delta;
}
