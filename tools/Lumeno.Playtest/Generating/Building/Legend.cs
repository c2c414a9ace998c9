using static Lumeno.Game.Board.TileType;

namespace Lumeno.Playtest.Generating;

/// <summary>What the letters of the pictures stand for. docs/content.md has the same in words.</summary>
internal static class Legend
{
    public const char Plain = 'o';
    public const char Hidden = 'e';
    public const string Gems = "ROYGBP";

    /// <summary>Among the pieces: a glazed pot, or the paint of the crate or the crayons in the cell.</summary>
    public const string Paints = "roygbp";

    /// <summary>In the order of <see cref="Directions.All"/>.</summary>
    public const string Arrows = "<>^v";

    /// <summary>Special gems in the order of their block codes. The builder chooses their colours.</summary>
    public const string Specials = "|-+";

    private static readonly string[] ColorNames = ["red", "orange", "yellow", "green", "blue", "purple"];

    public static IReadOnlyDictionary<char, TileType> Floors { get; } = new Dictionary<char, TileType>
    {
        [Pattern.Blank] = None,
        [Plain] = Normal,
        ['1'] = BSlateLv1,
        ['2'] = BSlateLv2,
        ['3'] = BSlateLv3,
        ['j'] = JewelTile,
        ['m'] = Multi01,
        ['d'] = JewelDust_Lv1,
        ['D'] = JewelDust_Lv2,
    };

    /// <summary>What is painted has its red code here, and what covers several cells the code of its first.</summary>
    public static IReadOnlyDictionary<char, TileType> Covers { get; } = new Dictionary<char, TileType>
    {
        [Pattern.Blank] = None,
        ['c'] = FSlateLv1,
        ['C'] = FSlateLv2,
        ['f'] = FSlate_Red,
        ['F'] = FSlate_Red_Lv2,
        ['i'] = BlindLv1,
        ['I'] = BlindLv2,
        ['p'] = PrisonLv1,
        ['P'] = PrisonLv2,
        ['x'] = IronBox_Lv1,
        ['X'] = IronBox_Lv2,
        ['w'] = Web,
        ['t'] = Torch_Off,
        ['b'] = Bag,
        ['k'] = Cave_Open,
        ['K'] = Cave_Close,
        [Hidden] = MapExtend_Down,
        ['g'] = GoldBar_UL,
        ['G'] = GoldBar_UL_9,
        ['y'] = Crayon_UL_5,
        ['Y'] = Crayon_UL_R,
        ['l'] = Painting_1x2,
        ['_'] = Painting_2x1,
        ['s'] = Painting_2x2,
        ['S'] = Painting_3x3,
    };

    public static IReadOnlyDictionary<char, BlockType> Pieces { get; } = new Dictionary<char, BlockType>
    {
        ['1'] = BlockType.DisBLv01,
        ['2'] = BlockType.DisBLv02,
        ['3'] = BlockType.DisBLv03,
        ['4'] = BlockType.DisBLv04,
        ['A'] = BlockType.Artifact,
        ['Z'] = BlockType.Artifact_B,
        ['@'] = BlockType.Compass,
        ['*'] = BlockType.Bomb01,
        ['L'] = BlockType.Letter_Lock,
        ['M'] = BlockType.Marble_Off,
        ['m'] = BlockType.Marble_On,
    };

    /// <summary>The letters that each layer of a sketch may use.</summary>
    public static IReadOnlyDictionary<string, string> Alphabets { get; } = new Dictionary<string, string>
    {
        ["floor"] = string.Concat(Floors.Keys) + Arrows,
        ["cover"] = string.Concat(Covers.Keys),
        ["pieces"] = string.Concat(Pieces.Keys) + Gems + Paints + Specials,
        ["flow"] = Plain + Arrows + "ABCDEFGHIabcdefghi",
    };

    public static BlockType? ColorNamed(string word) =>
        Array.IndexOf(ColorNames, word) is >= 0 and var index ? BlockTypes.Colors[index] : null;

    /// <summary>Where an arrow points. Every other letter falls down.</summary>
    public static Direction WayOf(char letter) =>
        Arrows.IndexOf(letter) is >= 0 and var index ? Directions.All[index] : Direction.Down;

    public static bool IsWarpArrival(char flow) => flow is >= 'a' and <= 'i';

    public static bool IsWarpDeparture(char flow) => flow is >= 'A' and <= 'I';
}
