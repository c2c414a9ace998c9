namespace Lumeno.Game.Shell;

/// <summary>A text of one language. "[n]" in it stands for a line break.</summary>
public sealed record MessageData(string mId, string mMessage);
