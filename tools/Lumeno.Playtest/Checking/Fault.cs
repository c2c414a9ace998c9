namespace Lumeno.Playtest.Checking;

/// <summary>Something wrong at a line of a table file.</summary>
internal sealed record Fault(string File, int Line, string What)
{
    public override string ToString() => $"{File}, line {Line}: {What}";
}
