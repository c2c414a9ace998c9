namespace Lumeno.Desktop;

internal static class ContentPath
{
    /// <summary>The path of a file of the baked content.</summary>
    public static string Of(params ReadOnlySpan<string> parts) => Path.Combine([ContentFolder.DefaultRoot, .. parts]);
}
