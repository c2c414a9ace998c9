namespace Lumeno.Desktop.Windowing;

/// <summary>No window can be opened. The message is one line for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
