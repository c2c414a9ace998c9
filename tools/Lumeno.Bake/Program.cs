/*
 * Parses the command line into one of two verbs and turns the outcome into an exit status. Each
 * verb's action passes its work to Report, which prints the text it returns and gives 0, or prints
 * the messages of an expected failure and gives 1. A line with parse errors runs no action: it
 * ends with one explanation and 2.
 */
using System.CommandLine;
using Lumeno.Bake;
using Lumeno.Bake.Art;

const float LargestScale = 8;

var content = new Option<string>("--content")
{
    Description = "The folder of sources.",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};
var output = new Option<string>("--out") { Description = "The folder to write.", Required = true };
var patterns = new Argument<string[]>("sprites")
{
    Description = "Sprite names or group/name, with * and ? as wildcards.",
    Arity = ArgumentArity.OneOrMore,
};
var scale = new Option<float>("--scale") { Description = "Pixels to a design unit.", DefaultValueFactory = _ => 2 };

var bake = new Command("bake", "Turns the sources into the Content folder that the game reads.") { output };
bake.SetAction(given => Report(() => Baker.Bake(given.GetRequiredValue(content), given.GetRequiredValue(output))));

var preview = new Command("preview", "Renders sprites to PNG files, and all of them side by side to _sheet.png.")
{
    patterns, output, scale,
};
preview.SetAction(given => Report(() => Preview.Write(
    ArtLibrary.Load(Path.Combine(given.GetRequiredValue(content), "art")),
    given.GetRequiredValue(patterns),
    given.GetValue(scale),
    given.GetRequiredValue(output))));

output.Validators.Add(given =>
{
    if (given.Tokens is [{ Value: "" }])
        given.AddError("--out: the folder has no name");
});
scale.Validators.Add(given =>
{
    // Without a token the default of 2 applies and needs no check. The range test refuses 0 and
    // NaN, and lets 8 through.
    if (given.Tokens is [var token] && !(float.TryParse(token.Value, out var number) && number is > 0 and <= LargestScale))
        given.AddError($"--scale: \"{token.Value}\" is not a number above 0 and up to {LargestScale}");
});

var line = new RootCommand("Lumeno's content build.") { content, bake, preview }.Parse(args);
if (line.Errors is not [var first, ..])
    return line.Invoke();

// A stray word is named in preference to the parser's first error, whose full stop goes because
// the sentence runs on.
var why = line.UnmatchedTokens is [var stray, ..] ? $"\"{stray}\" is not understood" : first.Message.TrimEnd('.');
Console.Error.WriteLine($"{why}; --help lists the verbs and their options.");
return 2;

// The filter wants every cause to be an expected one: a single other exception among them leaves
// the whole fault unhandled.
static int Report(Func<string> work)
{
    try
    {
        Console.Error.WriteLine(work());
        return 0;
    }
    catch (Exception fault)
        when (Causes(fault).All(cause => cause is SourceException or IOException or UnauthorizedAccessException))
    {
        // An aggregate may repeat a message and hold its causes in any order, so each text is
        // printed once, sorted.
        foreach (var message in Causes(fault).Select(cause => cause.Message).Distinct().Order())
            Console.Error.WriteLine(message);
        return 1;
    }
}

static IEnumerable<Exception> Causes(Exception fault) =>
    fault is AggregateException several ? several.Flatten().InnerExceptions : [fault];
