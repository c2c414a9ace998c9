using System.Globalization;

namespace Lumeno.Game.Screens;

/// <summary>A used mission slot of the running stage, as the goal list and the popups show it.</summary>
/// <param name="Value">What a goal that collects blocks collects.</param>
public readonly record struct StageGoal(int Slot, MissionType Type, BlockType Value)
{
    public int Remaining => GameManager.Instance.GetMissionRemainCount(Slot);

    public string IconName => GetMissionIconName(Type, Value);

    /// <summary>What the mission popup shows under the icon: nothing for the kinds whose count nobody keeps.</summary>
    public string Text => IsCounted(Type) ? GetMissionText(Remaining) : "";

    public static IEnumerable<StageGoal> OfStage()
    {
        var game = GameManager.Instance;
        return Enumerable.Range(0, game.GetMissionTypeCnt())
            .Select(slot => new StageGoal(slot, game.GetMissionType(slot), game.GetMissionValue(slot)))
            .Where(goal => goal.Type != MissionType.None);
    }

    /// <summary>A count as it is shown: more pieces may land than were asked for.</summary>
    public static string GetMissionText(int count) => Math.Max(0, count).ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether the kind's picture leaves a margin, unlike a tile, and so needs enlarging to look as big.</summary>
    public static bool HasSmallPicture(MissionType type) => type
        is MissionType.Compass or MissionType.Artifact or MissionType.Artifact_B or MissionType.DisBlock
        or MissionType.DisColor or MissionType.Marble or MissionType.Letter or MissionType.Bag or MissionType.Torch
        or MissionType.Cave or MissionType.GoldBar or MissionType.Painting;

    /// <summary>No count follows the crates of a single colour, nor a kind that the game does not know.</summary>
    private static bool IsCounted(MissionType type) => type
        is >= MissionType.Score and <= MissionType.Prison
        and not (>= MissionType.fSlate_Red and <= MissionType.fSlate_Purple);

    private static string GetMissionIconName(MissionType type, BlockType value) => (type, value) switch
    {
        (MissionType.Block, BlockType.AllHLine) => "BasicHorizontal",
        (MissionType.Block, BlockType.AllVLine) => "BasicVertical",
        (MissionType.Block, BlockType.AllBomb) => "BasicFrame",
        (MissionType.Block, BlockType.ColorBomb) => "Icon_ColorBomb",
        (MissionType.Block or MissionType.DisColor, _) => GameManager.GetBlockNameByType(value),
        _ => GameManager.GetMissionIconByMissionType(type),
    };
}
