using System.Globalization;

namespace Lumeno.Game.Screens;

/// <summary>Keeps its node's label showing a number. Only a change formats it anew, and restarts the node's motion.</summary>
/// <param name="format">How the number is written; plain decimal unless given.</param>
public sealed class NumberLabel(string? format = null) : Component
{
    private int? shown;

    public int Value
    {
        get => shown ?? 0;
        set
        {
            if (value == shown)
                return;
            shown = value;
            Node.Get<Label>().Text = value.ToString(format, CultureInfo.InvariantCulture);
            Node.TryGet<Motion>()?.Restart();
        }
    }
}
