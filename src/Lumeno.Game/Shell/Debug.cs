namespace Lumeno.Game.Shell;

/// <summary>The logging facade. It discards everything: no diagnostic text is shown, stored or sent.</summary>
public static class Debug
{
    public static void Log(object? message, object? context = null) { }

    public static void LogError(object? message, object? context = null) { }
}
