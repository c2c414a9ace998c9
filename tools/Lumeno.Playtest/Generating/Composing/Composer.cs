namespace Lumeno.Playtest.Generating;

/// <summary>Thinks up drafts for one generated stage. They depend on nothing but the stock and the stage's number.</summary>
internal sealed class Composer(Stock stock, int number, Recipe recipe)
{
    private const int MostTries = 600;

    // Stages take turns at decks of the shapes, so that no two stages in a row can have the same one.
    private const int Decks = 3;

    private static readonly int[][] TwoSlots = [[1, 4], [1, 2], [1, 4], [2, 1]];
    private static readonly int[][] ThreeSlots = [[1, 4, 7], [1, 2, 5], [1, 4, 5], [2, 1, 4]];

    private readonly RandomStream random = new(number, stream: 1 + stock.Retakes(number));

    public IEnumerable<Draft> Drafts()
    {
        var (shapes, taken) = (Deck(recipe.Twist, isOwn: true).ToList(), NeighbouringOutlines());
        for (var tries = 0; tries < MostTries; tries++)
        {
            var slots = recipe.Twist switch
            {
                Twist.Twice => random.Pick(TwoSlots),
                Twist.Thrice => random.Pick(ThreeSlots),
                _ => [1],
            };
            List<Layout> layouts = [.. shapes.Shuffled(random).Take(slots.Length).Select(shape => new Layout(shape))];
            if (!layouts.All(layout => recipe.Parts.All(new Fitter(stock, layout, random).TryLay)))
                continue;

            var draft = new Draft(recipe, layouts, Way(), slots, Palette());
            var design = draft.At(Grade.Ladder[Grade.Middling]);
            if (!taken.Contains(Outline(design.Maps[0].Floor))
                && design.Maps.Zip(design.Build(number).Maps).All(map => Fairness.IsFair(map.First, map.Second)))
            {
                yield return draft;
            }
        }
    }

    private static string Outline(char[] layer) => new(Sketch.Outline(layer));

    private IEnumerable<char[]> Deck(Twist twist, bool isOwn) =>
        stock.Shapes(twist).Where((_, index) => isOwn == (index % Decks == number % Decks)).Select(shape => shape.Centred());

    /// <summary>What the stages on either side may look like. A shape that is turned over can become one of them.</summary>
    private HashSet<string> NeighbouringOutlines() =>
    [
        .. Enum.GetValues<Twist>().SelectMany(twist => Deck(twist, isOwn: false)).Select(Outline),
        .. stock.ByHand.Values.Where(stage => Math.Abs(stage.Number - number) == 1)
            .Select(stage => Outline(stage.Design.Maps[0].Floor)),
    ];

    private Direction Way() => recipe.Twist switch
    {
        Twist.Sideways => random.Pick([Direction.Left, Direction.Right]),
        Twist.Upward => Direction.Up,
        _ => Direction.Down,
    };

    /// <summary>A box of crayons wants every colour but orange, which then comes last.</summary>
    private BlockType[] Palette()
    {
        var hasCrayons = recipe.Parts.Any(part => part.Element.Goal.Type == MissionType.Crayon);
        return [.. BlockTypes.Colors.ToArray().Shuffled(random)
            .OrderBy(color => hasCrayons && color == BlockType.OrangeBlock)];
    }
}
