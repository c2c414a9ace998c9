using Lumeno.Engine.Headless;

namespace Lumeno.Playtest.Monkeying;

/// <summary>
/// A store that audits the profile. Progress only grows, a balance falls only by a whole price, and a restart finds
/// everything as it was. Only the load of a saved game may do otherwise.
/// </summary>
internal sealed class Ledger : MemoryPreferences
{
    private static readonly Dictionary<string, int[]> PricesByKey = new(
    [
        new(StoredKeys.Coin, [Constant.PRICE_BUY_MOVECOUNT, .. Booster.All.Select(booster => booster.Price)]),
        new(StoredKeys.StarCount, [10, 30, Constant.StarGoalCount]),
        .. Booster.All.Select(booster => KeyValuePair.Create(StoredKeys.ItemNum(booster.Index), new[] { 1 })),
    ]);

    private static readonly HashSet<string> StarKeys =
        [.. Enumerable.Range(1, Constant.MaxStage).Select(StoredKeys.StageStars)];

    private GameManager? game;
    private string? lastProfile;
    private string? complaint;
    private bool hasLoaded;
    private bool isWon;

    public void Open(MemoryPreferences start)
    {
        foreach (var (key, value) in start.Values)
            Values[key] = value;
    }

    /// <summary>Follows a run that has just read its profile.</summary>
    public void Watch(GameManager started)
    {
        (game, complaint, hasLoaded) = (started, null, false);
        if (lastProfile is not null && Profile(started) is var found && found != lastProfile)
            throw new BrokenPromiseException($"A restart turned {lastProfile} into {found}.");
    }

    public void Close() => (lastProfile, game) = (Profile(game!), null);

    public override void SetInt(string key, int value)
    {
        // Nothing but a load writes this key.
        hasLoaded |= key == StoredKeys.AdTime;
        if (!IsFair(key, GetInt(key), value))
            complaint ??= $"\"{key}\" went from {GetInt(key)} to {value}.";
        base.SetInt(key, value);
    }

    public override void Commit()
    {
        if (game is null)
            return;
        if (complaint is not null && !hasLoaded)
            throw new BrokenPromiseException(complaint);
        (complaint, hasLoaded) = (null, false);

        var wasWon = isWon;
        isWon = game.mGameState == GameManager.GameState.ResultClear;
        if (isWon && !wasWon && !HoldsTheWin(game.miStageNo, game.GetStarCount()))
            throw new BrokenPromiseException($"Stage {game.miStageNo} is won, but not stored.");
    }

    // The profile stops a balance at 0, so an overdraft shows as a fall by less than a price, or as none at all.
    private static bool IsFair(string key, int before, int after) => PricesByKey.TryGetValue(key, out var prices)
        ? after > before || (after == before && after > 0) || (after >= 0 && prices.Contains(before - after))
        : after >= before || !(key == StoredKeys.ClearLevel || StarKeys.Contains(key));

    private static string Profile(GameManager game)
    {
        game.Node.World!.MakeCurrent();
        var boosters = string.Join('/', Booster.All.Select(booster => game.GetItemNum(booster.Index)));
        var stars = StarKeys.Sum(key => EncryptedPlayerPrefs.GetInt(key));
        return $"stage {game.iClearLevel}, {stars}+{game.StarBoxCount} stars, {game.iCoin} coins, {boosters} boosters";
    }

    private bool HoldsTheWin(int stage, int stars) =>
        GetInt(StoredKeys.ClearLevel) >= stage && GetInt(StoredKeys.StageStars(stage)) >= stars;
}
