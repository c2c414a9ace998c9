using System.Text.RegularExpressions;

namespace Lumeno.Tests.Content;

/// <summary>The game's sources, for the names that code spells out on paths that no test happens to take.</summary>
internal static class Sources
{
    private static readonly Regex Comment = new(@"^\s*//.*$", RegexOptions.Multiline);
    private static readonly Regex PlainLiteral = new("""(?<![$\w}])"([\w/ ]+)"(?!\w| \+)""");

    private static readonly string Root = FindRoot();

    /// <summary>All code that ships, without its comments.</summary>
    public static string Code { get; } = Comment.Replace(
        string.Concat(
            Directory.EnumerateFiles(Path.Combine(Root, "src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText)),
        "");

    /// <summary>The whole, plain string literals inside the first group of each match of each pattern.</summary>
    public static IEnumerable<string> Literals(params string[] patterns) =>
        from pattern in patterns
        from place in Regex.Matches(Code, pattern)
        from literal in PlainLiteral.Matches(place.Groups[1].Value)
        select literal.Groups[1].Value;

    /// <summary>A language's table as it is written, with any rows that the game would drop as repeats.</summary>
    public static (string Id, string Text)[] Messages(Language language) =>
    [
        .. from line in File.ReadLines(Path.Combine(Root, "content", "tables", "messages", language.FileSuffix + ".tsv"))
           let fields = line.Split('\t')
           select (fields[0], fields[1].Replace("[n]", "\n")),
    ];

    private static string FindRoot()
    {
        var folder = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(folder, "Lumeno.slnx")))
        {
            folder = Path.GetDirectoryName(folder)
                ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }
        return folder;
    }
}
