namespace Lumeno.Game.Platform;

/// <summary>How a request about a saved game ended. Failure messages show these names.</summary>
public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    StorageError,
    InvalidData,
}
