namespace Lumeno.Game.Platform;

/// <summary>What the game services know of a saved game besides its content.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime = default, string Description = "");
