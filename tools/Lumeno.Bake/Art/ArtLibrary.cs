/*
 * Loads the SVG files of a folder as named sources and turns each sprite into drawings ready to
 * render. Load reads the palette first, since Add needs it to make one source for each colour from
 * a family's file, and sorts the results into sprites and fragments. Expand then assembles a
 * sprite with its fragments, checks the result and freezes it once for each frame. After Load
 * nothing here changes the library, and each Expand parses trees of its own, so callers can expand
 * sprites in parallel.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Lumeno.Bake.Art;

/// <summary>The SVG sources by name, and the drawings that they expand to.</summary>
internal sealed partial class ArtLibrary
{
    private const float DefaultDensity = 2;
    private const int DeepestInclude = 16;

    /// <summary>
    /// Filled by Add and read by Assemble, so an include can name a fragment whose file was loaded
    /// later.
    /// </summary>
    private readonly Dictionary<string, ArtSource> fragments = [];
    private readonly List<ColourSet> palette;

    private ArtLibrary(List<ColourSet> palette) => this.palette = palette;

    public List<ArtSource> Sprites { get; } = [];

    public static ArtLibrary Load(string folder)
    {
        var palette = SourceFiles.ReadJson<Dictionary<string, string>>(Path.Combine(folder, "palette.json"));
        var library = new ArtLibrary([.. palette.Select(entry => new ColourSet(entry.Key, entry.Value))]);
        // The group is the first part of the relative path: gems/small/ruby.svg belongs to gems.
        foreach (var file in SourceFiles.In(folder, "*.svg"))
            library.Add(file, group: SourceFiles.RelativePath(folder, file).Split('/')[0]);
        return library;
    }

    /// <summary>The drawing of a source, or its frames if it is animated.</summary>
    public List<Drawing> Expand(ArtSource source)
    {
        var root = Assemble(source, source.Colours, depth: 0);
        Check(root);

        var size = new SKSize(Positive(root, "width"), Positive(root, "height"));
        var density = root.Attribute("data-scale") is null ? DefaultDensity : Positive(root, "data-scale");
        var slices = Slices(root, size);
        // Freeze copies the tree, so every frame starts from the same assembled root and not from
        // the frame before.
        Drawing At(string name, float time) => new(name, source.Group, source.File, size, density, slices,
            SvgAnimation.Freeze(root, time).ToString(SaveOptions.DisableFormatting));

        if (root.Attribute("data-frames") is null)
            return [At(source.Name, 0)];
        // Four frames are taken at 0, 0.25, 0.5 and 0.75. Time 1 is left out, since in a cycle it
        // is the moment of frame 0 again.
        var frames = (int)MathF.Ceiling(Positive(root, "data-frames"));
        return [.. Enumerable.Range(0, frames).Select(frame => At($"{source.Name}_{frame:00}", (float)frame / frames))];
    }

    private void Add(string file, string group)
    {
        // With Red and Blue in the palette, gem_{Colour}.svg becomes the two sources gem_Red and
        // gem_Blue.
        var name = Path.GetFileNameWithoutExtension(file);
        var members = name.Contains(ColourSet.NamePlaceholder)
            ? palette.ConvertAll(set => new ArtSource(name.Replace(ColourSet.NamePlaceholder, set.Name), group, file, set))
            : [new ArtSource(name, group, file, null)];
        if (members.Count == 0)
            throw new SourceException(file, "a colour family needs palette.json");
        // Sprite names are not compared here. The atlas does that after Expand, when the frame
        // names are known too.
        Sprites.AddRange(members.Where(member => !member.IsFragment));
        // The search also does the registering: TryAdd stores each fragment, and the first name
        // that is already taken ends it.
        if (members.Find(member => member.IsFragment && !fragments.TryAdd(member.Name, member)) is { } twin)
            throw new SourceException(file, $"the name {twin.Name} is taken by {fragments[twin.Name].File}");
    }

    private XElement Assemble(ArtSource source, ColourSet? colours, int depth)
    {
        var root = source.Parse(colours);
        var includes = root.DescendantNodes().OfType<XProcessingInstruction>().Where(node => node.Target == "include");
        // The list is made before the loop, because ReplaceWith changes the tree that the query
        // walks.
        foreach (var include in includes.ToList())
        {
            var name = include.Data.Trim();
            if (!fragments.TryGetValue(name, out var fragment))
                throw ArtSource.FaultAt(include, $"there is no fragment {name}");
            // A sprite has depth 0 and each include adds one, so a fragment that includes itself
            // stops here instead of overflowing the stack.
            if (depth == DeepestInclude)
                throw ArtSource.FaultAt(include, $"{name} includes itself");

            // Outside a family, a fragment such as _gem_Red takes the colour that it is named for.
            var inner = fragment.Colours ?? colours ?? palette.Find(set => name.EndsWith($"_{set.Name}"));
            // The fragment is parsed anew for each include, as its colours depend on the place and
            // its nodes are moved into this tree.
            var included = Assemble(fragment, inner, depth + 1);
            // Only the children move. The fragment's own root is dropped with its attributes, such
            // as width and data-scale.
            List<XNode> children = [.. included.Nodes()];
            included.RemoveNodes(); // Nodes with a parent would be copied, and lose their line numbers.
            include.ReplaceWith(children);
        }
        return root;
    }

    /// <summary>Refuses what the renderer would silently leave out.</summary>
    private static void Check(XElement root)
    {
        if (root.Descendants().FirstOrDefault(element => element.Name.LocalName == "text") is { } text)
            throw ArtSource.FaultAt(text, "<text> is not drawn; lettering must be paths");

        // A fragment included twice repeats its ids. As in a browser, the first one counts.
        HashSet<string> ids = [];
        // The filter fills the set as it runs, and Remove collects its matches before it deletes
        // any. The set must be complete before the next loop, as a reference may come before its
        // target.
        root.Descendants().Attributes("id").Where(id => !ids.Add(id.Value)).Remove();
        foreach (var attribute in root.Descendants().Attributes())
        {
            // Both href="#glow" and fill="url(#glow)" give glow. Without a match the group is
            // empty, which means that there is no reference.
            var id = attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#')
                ? attribute.Value[1..]
                : Reference().Match(attribute.Value).Groups[1].Value;
            if (id != "" && !ids.Contains(id))
                throw ArtSource.FaultAt(attribute.Parent!, $"nothing has the id \"{id}\"");
        }
    }

    private static float Positive(XElement root, string attribute) =>
        float.TryParse(root.Attribute(attribute)?.Value, out var value) && value > 0 && float.IsFinite(value)
            ? value
            : throw ArtSource.FaultAt(root, $"{attribute} must be a positive number");

    private static float[] Slices(XElement root, SKSize size)
    {
        var words = (root.Attribute("data-slice")?.Value ?? "0 0 0 0").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A word that is no number becomes -1, which the pattern below refuses along with a wrong
        // count.
        var slices = Array.ConvertAll(words, word => float.TryParse(word, out var value) ? value : -1);
        return slices is [>= 0, >= 0, >= 0, >= 0]
            && slices[0] + slices[2] <= size.Width && slices[1] + slices[3] <= size.Height
            ? slices
            : throw ArtSource.FaultAt(root, "data-slice must be \"left top right bottom\" and fit the drawing");
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();
}
