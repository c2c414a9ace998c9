namespace Lumeno.Playtest.Driving;

/// <summary>How long a scripted service takes. Without extra frames its answer is there in the next one.</summary>
public readonly record struct Latency(int ExtraFrames)
{
    public void Post(Action answer)
    {
        var rest = new Latency(ExtraFrames - 1);
        World.Current.Post(ExtraFrames == 0 ? answer : () => rest.Post(answer));
    }
}
