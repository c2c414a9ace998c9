namespace Lumeno.Playtest.Tables;

/// <summary>A mission slot of a map. The value is the slot's parameter: for a goal of blocks, the type to collect.</summary>
public readonly record struct Goal(MissionType Type, int Count = 0, int Value = 0);
