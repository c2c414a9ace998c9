namespace Lumeno.Game.Screens;

/// <summary>A cell of a <see cref="UIReuseGrid"/>, which shows one record after another.</summary>
public abstract class UIReuseScrollViewCell : Component
{
    public abstract void UpdateData(IReuseCellData data);
}
