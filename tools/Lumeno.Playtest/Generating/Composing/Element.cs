using static Lumeno.Game.Board.MissionType;

namespace Lumeno.Playtest.Generating;

/// <summary>Something that a recipe can put on a board, or ask of the player.</summary>
/// <param name="Goal">With a count, that of a middling stage; without, all that the board holds.</param>
/// <param name="Motifs">The files of the stock that it takes its motifs from.</param>
internal sealed record Element(string Name, Goal Goal, int Fewest = 0, int Most = 0, params string[] Motifs)
{
    private static readonly Element[] All =
    [
        new("colour", new(Block, 50)),
        new("score", new(Score, 4000)),
        new("bombs", new(Block, 4, (int)BlockType.AllBomb)),
        new("rows", new(Block, 4, (int)BlockType.AllHLine)),
        new("columns", new(Block, 4, (int)BlockType.AllVLine)),

        new("slates", new(bSlate), 12, 81, "fields") { Floor = "123" },
        new("moss", new(Multi01), 12, 34, "fields") { Floor = "m" },
        new("jewels", new(JewelTile), 3, 9, "clusters") { Floor = "j" },
        new("paintings", new(Painting), 8, 30, "galleries") { Floor = "dD" },
        new("belts", default, 8, 24, "belts") { Floor = Legend.Arrows },

        new("crates", new(fSlate), 8, 28, "walls") { Cover = "cC" },
        new("painted", new(fSlate), 6, 14, "clusters", "walls") { Cover = "fF", Piece = Legend.Paints },
        new("ice", new(Ice), 8, 26, "walls") { Cover = "iI" },
        new("prisons", new(Prison), 6, 16, "walls", "clusters") { Cover = "pP" },
        new("webs", new(Web), 8, 20, "walls") { Cover = "w" },
        new("iron", new(IronBox), 3, 8, "posts", "clusters") { Cover = "xX" },
        new("torches", new(Torch), 4, 9, "posts") { Cover = "t" },
        new("bags", new(Bag, 30), 2, 6, "posts") { Cover = "b" },
        new("caves", new(Cave), 4, 9, "posts") { Cover = "kK" },
        new("compasses", new(Compass), 4, 10, "posts", "clusters") { Cover = "iI", Piece = "@" },
        new("gold", new(GoldBar), 8, 24, "boxes") { Cover = "gG" },
        new("crayons", new(Crayon), 8, 16, "boxes") { Cover = "yY", Piece = Legend.Paints },
        new("hidden", default, 9, 28, "wings") { Cover = "e" },

        new("pots", new(DisBlock), 7, 22, "walls") { Piece = "123" },
        new("glazed", new(DisColor), 6, 12, "clusters", "walls") { Piece = Legend.Paints },
        new("letters", new(Letter), 5, 12, "clusters") { Piece = "L" },
        new("marbles", new(Marble), 4, 10, "clusters") { Piece = "M" },
        new("gifts", default, 2, 5, "posts") { Piece = Legend.Specials },
        new("crowns", new(Artifact, 3), 2, 3) { Piece = "A" },
        new("scarabs", new(Artifact_B, 3), 2, 3) { Piece = "Z" },
    ];

    /// <summary>Its letters in the floor layer, from the lightest level up; likewise the next two.</summary>
    public string Floor { get; private init; } = "";

    public string Cover { get; private init; } = "";

    public string Piece { get; private init; } = "";

    public bool IsFloor => Floor != "";

    public bool IsArtifact => Goal.IsArtifact();

    /// <summary>It stands out against the gems, as a pattern.</summary>
    public bool IsFigure => !IsFloor && !IsArtifact && !IsHidden && Piece != Legend.Specials;

    public bool IsBelt => Floor == Legend.Arrows;

    public bool IsHidden => Cover is [Legend.Hidden];

    public bool IsPermanent => Goal.Type is Torch or Bag;

    /// <summary>Its motifs are areas, which still look right when the shape cuts a little off.</summary>
    public bool MayBeTrimmed => Motifs is ["fields" or "wings"];

    public static Element? Named(string name) => Array.Find(All, element => element.Name == name);
}
