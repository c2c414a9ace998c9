namespace Lumeno.Game.Shell;

/// <summary>A row of the map table with its cell file: one sub-map. Each layer holds 81 codes, by cell index.</summary>
public sealed class MapData
{
    public const int MissionSlots = 3;

    public MapData(TableRow row)
    {
        mName = row.Text();
        miMoveCount = row.Integer();
        m_ListMissionType = Array.ConvertAll(row.Integers(MissionSlots), code => (MissionType)code);
        for (var slot = 0; slot < MissionSlots; slot++)
            (miM_Value[slot], miM_Count[slot]) = (row.Integer(), row.Integer());
        miS_Count = row.Integer();
        miPossibleBlock = row.Integers(6);
        miSkillDisableCheck = row.Integer();
    }

    public string mName { get; }

    /// <summary>The moves that this map adds to its stage's limit.</summary>
    public int miMoveCount { get; }

    public MissionType[] m_ListMissionType { get; }

    /// <summary>Each slot's parameter: for a goal of blocks, the type to collect.</summary>
    public int[] miM_Value { get; } = new int[MissionSlots];

    /// <summary>Each slot's target.</summary>
    public int[] miM_Count { get; } = new int[MissionSlots];

    /// <summary>What this map adds to its stage's score target.</summary>
    public int miS_Count { get; }

    /// <summary>In colour order, not 0 for each colour that may drop.</summary>
    public int[] miPossibleBlock { get; }

    /// <summary>1 withdraws the advertisement's special block, 2 the boosters as well.</summary>
    public int miSkillDisableCheck { get; }

    public string[] maBlock => Layers[(int)MAPINFO.Block];

    public string[] maBTile => Layers[(int)MAPINFO.BTile];

    public string[] maFTile => Layers[(int)MAPINFO.FTile];

    public string[] maDir => Layers[(int)MAPINFO.Dir];

    public string[] maWarpIndex => Layers[(int)MAPINFO.Warp];

    internal string[][] Layers { get; set; } = [];
}
