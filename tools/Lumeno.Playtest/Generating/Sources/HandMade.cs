/*
 * Reads hand-drawn stages from a text file, paragraph by paragraph. A paragraph headed "stage" and
 * a number opens a stage and folds its settings over a blank design. Other paragraphs are taken as
 * the pictures of one map and go to the stage opened last. Completeness is checked after the whole
 * file is read, since a stage's maps come after its settings.
 */
namespace Lumeno.Playtest.Generating;

/// <summary>A stage that a designer has drawn. Only its move limit and score target are left to the tuner.</summary>
/// <param name="Introduces">The words that recipes may use from this stage on.</param>
internal sealed record HandMade(SourceLine Heading, int Number, Design Design, string[] Introduces)
{
    /// <summary>Each stage is a paragraph of settings, and then a paragraph of pictures for each map.</summary>
    public static List<HandMade> ReadFile(string file)
    {
        var stages = new List<HandMade>();
        foreach (var paragraph in SourceLine.Paragraphs(file))
        {
            // The heading must have exactly two words; with a third it no longer matches and is
            // read as a map's pictures, or faults when no stage is open yet.
            if (paragraph[0].Words is ["stage", var number])
                stages.Add(paragraph.Skip(1).Aggregate(Blank(paragraph[0], number), WithSetting));
            else if (stages.Count > 0)
                stages[^1].Design.Maps.Add(ReadSketch(paragraph));
            else
                throw paragraph[0].Fault("expected \"stage\" and its number");
        }

        return stages.Find(stage => !stage.Design.IsComplete) is { } faulty
            ? throw faulty.Heading.Fault("a stage needs one to three goals, four colours or more, and a slot for each map")
            : stages;
    }

    /// <summary>
    /// The slot 1 is preset, so a stage with one map need not list its slots. The list of maps must
    /// be a new one for each stage, because ReadFile adds to it in place.
    /// </summary>
    private static HandMade Blank(SourceLine heading, string number) =>
        new(heading, heading.Integer(number), new Design([], [], Maps: [], Slots: [1]), []);

    /// <summary>
    /// Lines are folded in file order, so a repeated setting replaces the earlier one.
    /// </summary>
    private static HandMade WithSetting(HandMade stage, SourceLine line) => line.Words switch
    {
        ["introduces", .. var words] => stage with { Introduces = words },
        _ => stage with { Design = WithSetting(stage.Design, line) },
    };

    /// <summary>
    /// Goals are joined again and split at commas, because one goal may take two words: "goals a
    /// 20, b" gives "a 20" and " b".
    /// </summary>
    private static Design WithSetting(Design design, SourceLine line) => line.Words switch
    {
        ["goals", .. var words] =>
            design with { Goals = [.. string.Join(' ', words).Split(',').Select(goal => ReadGoal(line, goal))] },
        ["colours", .. var words] => design with { Colors = [.. words.Select(word => ReadColor(line, word))] },
        ["slots", .. var words] => design with { Slots = [.. words.Select(line.Integer)] },
        ["moves", var moves] => design with { LeastMoves = line.Integer(moves) },
        _ => throw line.Fault($"\"{line.Text}\" is not a setting"),
    };

    private static BlockType ReadColor(SourceLine line, string word) =>
        Legend.ColorNamed(word) ?? throw line.Fault($"\"{word}\" is not a colour");

    /// <summary>
    /// The copy of the line holds just this goal's text, so Words splits it while a fault still
    /// reports the right file and line. Colours are tried before elements. An element whose goal
    /// has a count above 0 needs a number here, and one with the count 0 must stand alone.
    /// </summary>
    private static Goal ReadGoal(SourceLine line, string text) => (line with { Text = text }).Words switch
    {
        [var word, var count] when Legend.ColorNamed(word) is { } color =>
            new Goal(MissionType.Block, line.Integer(count), (int)color),
        [var word, var count] when Element.Named(word)?.Goal is { Count: > 0 } goal =>
            goal with { Count = line.Integer(count) },
        [var word] when Element.Named(word)?.Goal is { Count: 0, Type: not MissionType.None } goal => goal,
        _ => throw line.Fault($"\"{text.Trim()}\" is not a goal"),
    };

    private static Sketch ReadSketch(List<SourceLine> paragraph)
    {
        var pictures = Pattern.Read(paragraph, name =>
            Legend.Alphabets.GetValueOrDefault(name) ?? throw paragraph[0].Fault($"\"{name}\" is not a layer"));
        // Null when the paragraph has no such picture, which lets each caller below choose its own
        // default.
        char[]? Layer(string name) => pictures.Find(picture => picture.Name == name)?.Centred();

        var floor = Layer("floor") ?? throw paragraph[0].Fault("a map needs a floor");
        // The bare sketch comes from the flow picture or, without one, from the floor's outline.
        // It also fills in for a cover or pieces that were not drawn.
        var bare = Sketch.Of(Layer("flow") ?? Sketch.Outline(floor));
        return new Sketch(floor, Layer("cover") ?? bare.Cover, Layer("pieces") ?? bare.Pieces, bare.Flow);
    }
}
