/*
 * Makes the command line options that verbs share. The factories go through Parsed, which wraps a
 * reading function so that its FormatException becomes a parse error; Verb.Run then refuses the
 * line before a verb sees any value.
 */
using System.CommandLine;

namespace Lumeno.Playtest.Cli;

/// <summary>The options that several verbs take.</summary>
internal static class Options
{
    public static Option<int[]> Range(string name, string description, bool required = true)
    {
        var option = Parsed(name, "RANGE", $"{description}: 7, 1-800 or 1,5,9-12.", NumberRange.Parse);
        option.Required = required;
        return option;
    }

    /// <summary>Its value goes to <see cref="TableFolder.ReadOrShipped"/>.</summary>
    public static Option<string> Tables() =>
        Folder("--tables", "Takes stages.tsv, maps.tsv and maps/ from this folder instead of the game's own.");

    /// <summary>
    /// An empty name is refused here, before it can be taken for a path.
    /// </summary>
    public static Option<string> Folder(string name, string description) =>
        Parsed(name, "DIR", description, text => text != "" ? text : throw new FormatException("the folder has no name"));

    public static Option<int> Jobs()
    {
        var option = Parsed("--jobs", "N", "How many games run side by side.", Positive);
        // Applies when the option is left out; a given value goes through Positive.
        option.DefaultValueFactory = _ => Environment.ProcessorCount;
        return option;
    }

    /// <summary>An option of one word, read by a function that throws <see cref="FormatException"/> at a bad one.</summary>
    public static Option<T> Parsed<T>(string name, string helpName, string description, Func<string, T> parse) => new(name)
    {
        HelpName = helpName,
        Description = description,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = given =>
        {
            try
            {
                // The arity of exactly one is what the first token rests on.
                return parse(given.Tokens[0].Value);
            }
            catch (FormatException fault)
            {
                given.AddError($"{name}: {fault.Message}");
                // Merely fills the return value, since the added error keeps the verb from
                // running.
                return default;
            }
        },
    };

    /// <summary>
    /// Refuses 0, negative numbers and those too large for an int.
    /// </summary>
    public static int Positive(string text) => int.TryParse(text, out var number) && number > 0
        ? number
        : throw new FormatException($"\"{text}\" is not a number above 0");
}
