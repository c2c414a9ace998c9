/*
 * Parses one line into a recipe: parts split at commas and, after a semicolon, an optional twist.
 * Each part names an element and perhaps a place, and an opening bracket keeps it out of the
 * goals. A word that names no element, place or twist faults at the recipe's own line.
 */
namespace Lumeno.Playtest.Generating;

/// <summary>What a generated stage is made of. content/stages/recipes.txt explains the notation.</summary>
internal sealed record Recipe(SourceLine Line, IReadOnlyList<Recipe.Part> Parts, Twist Twist)
{
    public IEnumerable<Element> GoalElements => Parts.Where(part => part.IsGoal).Select(part => part.Element);

    /// <summary>Everything in it that has to be introduced first.</summary>
    public IEnumerable<string> Words =>
        Parts.Select(part => part.Element.Name).Concat(Twist == Twist.None ? [] : [Twist.ToString().ToLowerInvariant()]);

    public static Recipe Read(SourceLine line)
    {
        // For "a core, (b under); warps" the parts are a at Core, which is a goal, and b at Under,
        // which is not, and the twist is Warps.
        var halves = line.Text.Split(';', 2, StringSplitOptions.TrimEntries);
        var parts = halves[0].Split(',', StringSplitOptions.TrimEntries).Select(text => ReadPart(line, text));
        return new Recipe(line, [.. parts], halves is [_, var twist] ? ReadWord<Twist>(line, twist) : Twist.None);
    }

    private static Part ReadPart(SourceLine line, string text)
    {
        // The split stops at two pieces, so a surplus word stays in the place and faults there.
        var words = text.Trim('(', ')').Split(' ', 2);
        var element = Element.Named(words[0]) ?? throw line.Fault($"\"{words[0]}\" is not an element");
        var place = words is [_, var word] ? ReadWord<Place>(line, word) : Place.Motif;
        return new Part(element, place, IsGoal: !text.StartsWith('('));
    }

    private static T ReadWord<T>(SourceLine line, string word) where T : struct =>
        Enum.TryParse<T>(word, ignoreCase: true, out var value)
            ? value
            : throw line.Fault($"\"{word}\" is not a {typeof(T).Name.ToLowerInvariant()}");

    public sealed record Part(Element Element, Place Place, bool IsGoal);
}
