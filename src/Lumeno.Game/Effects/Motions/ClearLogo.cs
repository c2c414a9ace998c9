namespace Lumeno.Game.Effects;

/// <summary>Pops a stage-clear logo in and out again, and then lifts the dimming.</summary>
public sealed class ClearLogo : Component
{
    private const float TinyScale = 0.1f;

    public void Show()
    {
        Node.SetScale(TinyScale);
        Tween.Scale(Node, 1, 0.6f).Eased(Ease.OutBack);
        Tween.Scale(Node, TinyScale, 0.3f).Eased(Ease.InBack).Delayed(1.2f).Then(() =>
        {
            Node.SetActive(false);
            GameManager.Instance.PopupFadeOff();
            Tween.Cancel(Node);
        });
    }
}
