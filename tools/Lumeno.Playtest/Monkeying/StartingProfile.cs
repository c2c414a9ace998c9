/*
 * Builds a random store by opening a throwaway headless game on a fresh setup, writing progress,
 * coins, stars and boosters through it, and returning the setup's preferences. One draw in eight
 * returns them before that game is opened.
 */
using Lumeno.Engine.Headless;

namespace Lumeno.Playtest.Monkeying;

/// <summary>
/// The stores that monkeys start from: new players, poor and rich ones, and those just before something rare.
/// </summary>
internal static class StartingProfile
{
    private const int BeforeTheLetter = 9;

    public static MemoryPreferences Draw(RandomStream dice)
    {
        var setup = new GameSetup();
        if (dice.OneIn(8))
            return setup.Preferences;

        using var earlier = new HeadlessGame(setup);
        var profile = earlier.Manager;
        var beforeATutorial = dice.Pick(GameManager.arrTutorialStageIndex) - 1;
        var (some, other) = (dice.Range(0, Constant.MaxStage), dice.Range(0, Constant.MaxStage));
        // Three of these six choices are plain draws, because some stands twice.
        profile.iClearLevel = dice.OneOf(BeforeTheLetter, beforeATutorial, some, other, some, Constant.MaxStage - 1);
        profile.iCoin = dice.OneOf(0, dice.Range(0, 1500), dice.Range(0, 20_000), int.MaxValue - 50);
        profile.StarBoxCount = dice.OneOf(0, dice.Range(0, Constant.MaxStarCount), Constant.MaxStarCount);
        foreach (var booster in Booster.All)
            profile.SetItemNum(booster.Index, dice.OneOf(0, 1, 3, 40, int.MaxValue));
        // A level of 50 gives stars to stages 30 to 50, a level of 5 to stages 1 to 5, and a level
        // of 0 to none.
        for (var stage = Math.Max(1, profile.iClearLevel - 20); stage <= profile.iClearLevel; stage++)
            EncryptedPlayerPrefs.SetInt(StoredKeys.StageStars(stage), dice.Range(1, 4));
        return setup.Preferences;
    }
}
