using System.CommandLine;
using Lumeno.Bake;
using Lumeno.Bake.Art;

Option<string> content = new("--content")
{
    Description = "The folder of sources.",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};
Option<string> output = new("--out") { Description = "The folder to write.", Required = true };
Argument<string[]> patterns = new("sprites")
{
    Description = "Sprite names or group/name, with * and ? as wildcards.",
    Arity = ArgumentArity.OneOrMore,
};
Option<float> scale = new("--scale") { Description = "Pixels to a design unit.", DefaultValueFactory = _ => 2 };

Command bake = new("bake", "Turns the sources into the Content folder that the game reads.") { output };
bake.SetAction(given => Report(() => Baker.Bake(given.GetRequiredValue(content), given.GetRequiredValue(output))));

Command preview = new("preview", "Renders sprites to PNG files, and all of them side by side to _sheet.png.")
{
    patterns, output, scale,
};
preview.SetAction(given => Report(() => Preview.Write(
    ArtLibrary.Load(Path.Combine(given.GetRequiredValue(content), "art")),
    given.GetRequiredValue(patterns),
    given.GetValue(scale),
    given.GetRequiredValue(output))));

return new RootCommand("Lumeno's content build.") { content, bake, preview }.Parse(args).Invoke();

static int Report(Func<string> work)
{
    try
    {
        Console.Error.WriteLine(work());
        return 0;
    }
    catch (Exception fault)
        when (Causes(fault).All(e => e is SourceException or IOException or UnauthorizedAccessException))
    {
        foreach (var message in Causes(fault).Select(cause => cause.Message).Distinct().Order())
            Console.Error.WriteLine(message);
        return 1;
    }
}

static IEnumerable<Exception> Causes(Exception fault) =>
    fault is AggregateException several ? several.Flatten().InnerExceptions : [fault];
