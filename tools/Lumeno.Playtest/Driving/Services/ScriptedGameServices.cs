using Lumeno.Desktop.Services;

namespace Lumeno.Playtest.Driving;

/// <summary>Game services in memory. They are slow, or fail, when they are told to.</summary>
public sealed class ScriptedGameServices : IGameServices
{
    public Latency Latency { get; set; }

    /// <summary>The desktop's views of the achievements and the leaderboard really open.</summary>
    public bool ShowsViews { get; set; }

    /// <summary>Who the next sign-in signs in; null makes it fail.</summary>
    public string? Account { get; set; } = "player-1";

    public SavedGameStatus OpenResult { get; set; }

    /// <summary>How reads and writes end.</summary>
    public SavedGameStatus TransferResult { get; set; }

    public Dictionary<string, byte[]> SavedGames { get; } = [];

    /// <summary>The reported achievements and scores, and the views that were shown.</summary>
    public List<string> Calls { get; } = [];

    public string? PlayerId { get; private set; }

    public void Activate(string appId) { }

    public void SignIn(Action<bool> completed) => Latency.Post(() => completed((PlayerId = Account) is not null));

    public void SignOut() => PlayerId = null;

    public void ReportAchievement(string id, double percent) => Calls.Add(id);

    public void ReportScore(string leaderboard, long score) => Calls.Add($"{leaderboard} {score}");

    public void ShowAchievements()
    {
        Calls.Add("achievements view");
        if (ShowsViews)
            PlayerViews.ShowAchievements(earned: Calls);
    }

    public void ShowLeaderboard()
    {
        Calls.Add("leaderboard view");
        if (ShowsViews)
            PlayerViews.ShowLeaderboard(GameManager.Instance.iClearLevel);
    }

    public void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> completed) =>
        Latency.Post(() => completed(OpenResult, OpenResult == SavedGameStatus.Success ? new SavedGame(name) : null));

    public void WriteSavedGame(SavedGame game, byte[] content, Action<SavedGameStatus> completed) => Latency.Post(() =>
    {
        if (TransferResult == SavedGameStatus.Success)
            SavedGames[game.Name] = content;
        completed(TransferResult);
    });

    public void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> completed) =>
        Latency.Post(() => completed(TransferResult, SavedGames.GetValueOrDefault(game.Name) ?? []));
}
