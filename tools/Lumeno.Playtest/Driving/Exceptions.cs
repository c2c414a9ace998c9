namespace Lumeno.Playtest.Driving;

internal static class Exceptions
{
    /// <summary>Its type, its message and the place that threw it.</summary>
    public static string Summary(this Exception fault) =>
        $"{fault.GetType().Name}: {fault.Message} {fault.StackTrace?.TrimStart().Split('\n')[0]}".TrimEnd();
}
