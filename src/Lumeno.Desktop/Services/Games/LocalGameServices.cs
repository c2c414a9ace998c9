using Lumeno.Desktop.Storage;
using Lumeno.Game.Platform;

namespace Lumeno.Desktop.Services;

/// <summary>
/// Game services with one player, who lives in the player's folder. Achievements and scores count also while that
/// player is signed out, since they can be nobody else's.
/// </summary>
internal sealed class LocalGameServices(string playerFolder, DiskQueue disk) : IGameServices
{
    private const string LocalPlayerId = "local-player";
    private const string RecordFile = "achievements.json";

    private readonly DiskFolder folder = new(playerFolder);
    private readonly DiskFolder savedGames = new(Path.Combine(playerFolder, "saved-games"));

    // Only the disk queue replaces it; the views show whichever is the latest.
    private volatile PlayerRecord record = PlayerRecord.Empty;

    public string? PlayerId { get; private set; }

    public void Activate(string appId) => disk.Run(() => record = PlayerRecord.Parse(folder.Read(RecordFile)));

    public void SignIn(Action<bool> completed) => World.Current.Post(() =>
    {
        PlayerId = LocalPlayerId;
        completed(true);
    });

    public void SignOut() => PlayerId = null;

    public void ReportAchievement(string id, double percent) => disk.Run(() =>
    {
        if (percent >= 100 && !record.Achievements.Contains(id))
            Keep(record with { Achievements = [.. record.Achievements, id] });
    });

    public void ReportScore(string leaderboard, long score) => disk.Run(() =>
    {
        if (score > record.BestScore)
            Keep(record with { BestScore = score });
    });

    public void ShowAchievements() => PlayerViews.ShowAchievements(record.Achievements);

    public void ShowLeaderboard() => PlayerViews.ShowLeaderboard(record.BestScore);

    // With one machine there is never a second version, and so no conflict for the played time to settle.
    public void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> completed) => World.Current.Post(() =>
        completed(
            PlayerId is null ? SavedGameStatus.NotSignedIn : SavedGameStatus.Success,
            PlayerId is null ? null : new SavedGame(name)));

    public void WriteSavedGame(SavedGame game, byte[] content, Action<SavedGameStatus> completed) =>
        disk.Run(() => savedGames.Replace(FileOf(game), content), succeeded => completed(StatusOf(succeeded)));

    public void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> completed)
    {
        byte[]? content = null;
        disk.Run(() => content = savedGames.Read(FileOf(game)), succeeded => completed(StatusOf(succeeded), content ?? []));
    }

    /// <summary>Escaping leaves no separator in the name, so no name leads out of the folder.</summary>
    private static string FileOf(SavedGame game) => Uri.EscapeDataString(game.Name) + ".save";

    private static SavedGameStatus StatusOf(bool succeeded) => succeeded ? SavedGameStatus.Success : SavedGameStatus.StorageError;

    private void Keep(PlayerRecord changed) => folder.Replace(RecordFile, (record = changed).ToJson());
}
