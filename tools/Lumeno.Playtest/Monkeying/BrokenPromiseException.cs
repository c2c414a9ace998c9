namespace Lumeno.Playtest.Monkeying;

/// <summary>The game has not crashed, but it has trapped its player or lost something of theirs.</summary>
public sealed class BrokenPromiseException(string message) : Exception(message);
