/*
 * Loads a whole folder of stage sources in its constructor and then answers lookups from memory.
 * Shapes are read and checked first, then motifs, retakes, recipes and hand-made stages, and a bad
 * entry stops the construction with an exception. Recipes and hand-made stages meet in
 * FirstStageFor, which tells from which stage on a recipe's words are all known.
 */
namespace Lumeno.Playtest.Generating;

/// <summary>All that the designers have written and drawn in a folder of stage sources.</summary>
internal sealed class Stock
{
    /// <summary>Where the game's own sources are kept, from the root of the repository.</summary>
    public const string SourcePath = "content/stages";

    private const string MotifLetters = "12^v<>l_sS";

    private readonly Dictionary<string, List<Pattern>> shapes;
    private readonly Dictionary<string, List<Pattern>> motifs;
    private readonly List<int> retakes;

    public Stock(string folder)
    {
        // Sorted, because the file system promises no order, and the order decides which of two
        // clashing stages is reported.
        string[] FilesIn(string name) => [.. Directory.GetFiles(Path.Combine(folder, name), "*.txt").Order()];
        IEnumerable<SourceLine> LinesOf(string name) => SourceLine.All(Path.Combine(folder, name));
        Dictionary<string, List<Pattern>> PatternsIn(string name, string alphabet) => FilesIn(name).ToDictionary(
            file => Path.GetFileNameWithoutExtension(file), file => Pattern.ReadFile(file, alphabet));

        shapes = PatternsIn("shapes", Legend.Alphabets["flow"]);
        // Each shape is built as a map of its own, so that a loop of warps shows at load and not
        // in some stage made from the shape later.
        foreach (var (file, shape) in shapes.SelectMany(entry => entry.Value, (entry, shape) => (entry.Key, shape)))
        {
            if (new CellCheck(MapBuilder.Build(shape.Name, Sketch.Of(shape.Centred()), []), file).Faults().Any())
                throw new InvalidDataException($"{file}.txt: the warps of {shape.Name} run in a loop");
        }

        motifs = PatternsIn("motifs", MotifLetters);
        retakes = [.. LinesOf("retakes.txt").SelectMany(line => line.Words.Select(line.Integer))];
        Recipes = [.. LinesOf("recipes.txt").Select(Recipe.Read)];
        foreach (var stage in FilesIn("handmade").SelectMany(HandMade.ReadFile))
        {
            // Numbers must be unique across all the hand-made files, not just within one.
            if (!ByHand.TryAdd(stage.Number, stage))
                throw stage.Heading.Fault($"stage {stage.Number} is drawn twice");
        }
    }

    public Dictionary<int, HandMade> ByHand { get; } = [];

    public IReadOnlyList<Recipe> Recipes { get; }

    /// <summary>The game ends with a hand-made stage.</summary>
    public int StageCount => ByHand.Keys.DefaultIfEmpty().Max();

    /// <summary>
    /// Twists without a file of their own draw from the plain shapes.
    /// </summary>
    public IReadOnlyList<Pattern> Shapes(Twist twist) => FileOf(shapes, twist switch
    {
        Twist.Warps => "warps",
        Twist.Currents => "currents",
        _ => "plain",
    });

    public IReadOnlyList<Pattern> Motifs(string name) => FileOf(motifs, name);

    /// <summary>
    /// A stage listed twice in the file has two retakes, and one that is not listed has none.
    /// </summary>
    public int Retakes(int stage) => retakes.Count(number => number == stage);

    /// <summary>The stage that introduces the last of a recipe's words.</summary>
    public int FirstStageFor(Recipe recipe) => recipe.Words.Max(word =>
        ByHand.Values.FirstOrDefault(stage => stage.Introduces.Contains(word))?.Number
        ?? throw recipe.Line.Fault($"no hand-made stage introduces \"{word}\""));

    /// <summary>
    /// A missing shape or motif file faults when it is first asked for, not at load.
    /// </summary>
    private static List<Pattern> FileOf(Dictionary<string, List<Pattern>> files, string name) =>
        files.GetValueOrDefault(name) ?? throw new InvalidDataException($"{name}.txt: the stock has no such file");
}
