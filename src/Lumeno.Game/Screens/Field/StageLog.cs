/*
 * Reports the events of a stage to the analytics services, each under the names and parameters
 * that service expects. The methods keep nothing and read the stage number, score and move counts
 * from the game manager when called, so they must run before it moves on to another stage or
 * resets those numbers.
 */
namespace Lumeno.Game.Screens;

/// <summary>What the three analytics vocabularies hear of a stage's start, its end and the player's choices after it.</summary>
public static class StageLog
{
    private const string IdKey = "StageID";

    private static GameManager Game => GameManager.Instance;

    private static PlatformServices Services => LumenoGame.Current.Services;

    private static int Stage => Game.miStageNo;

    /// <summary>
    /// Joins language and stage, so stage 12 ends in "_12" and the same stage is told apart by
    /// language.
    /// </summary>
    private static string StageId => $"{LM.SystemLanguageName}_{Stage}";

    public static void Started()
    {
        LogWithVersion("StagePlay");
        FacebookManager.Log("i_scene_play", Stage);
    }

    public static void Paused() => FacebookManager.Log("i_scene_pause", "scene_game", Stage);

    public static void RetriedFromPause()
    {
        FacebookManager.Log("c_scene_repaly", Stage, "retry");
        Services.Agent.Log("StageRetry", new Dictionary<string, string> { [IdKey] = StageId });
    }

    public static void Cleared()
    {
        // Both are turned into text once, because two of the services below take them as strings.
        var (score, moves) = ($"{Game.miStageScore}", $"{Game.logMoveCount}");
        LogWithVersion("StageClear");
        Services.Analytics.Log("ScoreMoveLog", "Log", $"Stage : {Stage}_Score : {score}_MyMoveCount : {moves}");
        FacebookManager.Log("i_scene_clear", $"{Stage}", "coin", "3", Game.GetMoveCount(), Game.logFlurryMoveCount);
        Services.Agent.Log(
            "StageClear", new Dictionary<string, string> { [IdKey] = StageId, ["Score"] = score, ["MyMoveCount"] = moves });
    }

    public static void Failed()
    {
        LogWithVersion("StageFail");
        FacebookManager.Log("i_scene_fail", $"{Stage}", Game.GetMoveCount(), Game.logFlurryMoveCount);
        Services.Agent.Log("StageFail", new Dictionary<string, string> { [IdKey] = StageId });
    }

    /// <summary>
    /// The result of the stage picks the event name, while the stage id goes along as its only
    /// parameter.
    /// </summary>
    public static void RetriedFromResult(bool isClear) => FacebookManager.SetLog(
        isClear ? "StageClearRetry" : "StageFailRetry", new Dictionary<string, object> { [IdKey] = StageId });

    public static void WentOn() => FacebookManager.Log("c_scene_clear", Stage, "next");

    /// <summary>
    /// Shares its event for a cleared stage with WentOn; only the last value, "home" or "next",
    /// tells the two choices apart.
    /// </summary>
    public static void WentHome(bool isClear) =>
        FacebookManager.Log(isClear ? "c_scene_clear" : "c_scene_fail", Stage, "home");

    /// <summary>
    /// Adds the game's version to the stage id, which the events sent elsewhere do not carry.
    /// </summary>
    private static void LogWithVersion(string name) => Services.Analytics.Log(name, IdKey, $"{StageId}_{Constant.VERSION}");
}
