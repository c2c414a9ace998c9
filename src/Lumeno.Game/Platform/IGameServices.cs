namespace Lumeno.Game.Platform;

/// <summary>Sign-in, achievements, the leaderboard and saved games. Every request completes, on the world's thread.</summary>
public interface IGameServices
{
    /// <summary>The signed-in player; null while nobody is.</summary>
    string? PlayerId { get; }

    /// <summary>Readies the services, with saved games and without debug logging.</summary>
    void Activate(string appId);

    void SignIn(Action<bool> completed);

    void SignOut();

    void ReportAchievement(string id, double percent);

    void ReportScore(string leaderboard, long score);

    void ShowAchievements();

    void ShowLeaderboard();

    /// <summary>Opens or creates a saved game. Of two versions in conflict, the one played longer is kept.</summary>
    void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> completed);

    void WriteSavedGame(SavedGame game, byte[] content, Action<SavedGameStatus> completed);

    /// <summary>A saved game that was never written reads as no bytes.</summary>
    void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> completed);
}
