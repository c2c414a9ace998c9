using Lumeno.Desktop.Services;
using Lumeno.Engine.Headless;

namespace Lumeno.Playtest.Shots;

/// <summary>Something that a player gets to see, and the way there from the logo.</summary>
/// <param name="Name">Also the name of its picture.</param>
/// <param name="Stage">The stage that it needs, if any.</param>
public sealed record Sight(string Name, Action<HeadlessGame> Reach, StagePlan? Stage = null)
{
    private const int ClearedStages = 23;

    /// <summary>It shows something of every stage. The other sights spare themselves the reading of all the maps.</summary>
    public bool NeedsAllMaps { get; init; }

    /// <summary>A run of its own, of a player who is some way into the game, that stands at this sight.</summary>
    /// <param name="wrap">Puts something between the run and its resources.</param>
    public HeadlessGame Open(Language language, Func<IResources, IResources>? wrap = null)
    {
        var baked = new TableOverlay(GameSetup.Content);
        var resources = Stage?.ToResources() ?? (NeedsAllMaps ? baked : baked.With(MapTable.Resource, ""));
        var game = new HeadlessGame(new GameSetup
        {
            Resources = wrap?.Invoke(resources) ?? resources,
            Settings = BuildSettings.Shipped with { BuildsEffectsOnDemand = true },
            Device = new HeadlessDevice { Language = language.Tag },
            ReplaceServices = scripted => scripted with { Advertising = new HouseAds() },
        });
        GiveProgress(game);
        Reach(game);
        return game;
    }

    public override string ToString() => Name;

    private static void GiveProgress(HeadlessGame game)
    {
        // Stored before the game manager first looks, or it would take this for a first run.
        EncryptedPlayerPrefs.SetInt(StoredKeys.ClearLevel, ClearedStages);
        for (var stage = 1; stage <= ClearedStages; stage++)
            EncryptedPlayerPrefs.SetInt(StoredKeys.StageStars(stage), 3 - (stage * stage % 7 % 3));

        var manager = game.Manager;
        (manager.iCoin, manager.StarBoxCount, manager.AttendTime, manager.IsFirstAD) = (1240, 6, game.World.Now, true);
        foreach (var booster in Booster.All)
            manager.SetItemNum(booster.Index, Booster.All.Count - booster.Index);
    }
}
