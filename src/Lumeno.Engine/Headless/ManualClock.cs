namespace Lumeno.Engine.Headless;

/// <summary>A clock that moves only when it is set.</summary>
public sealed class ManualClock : IClock
{
    public DateTime Now { get; set; } = new(2030, 5, 17, 12, 0, 0);
}
