using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Lumeno.Bake.Art;

/// <summary>An SVG file under one of its names: a colour family has one for each colour of the palette.</summary>
internal sealed partial record ArtSource(string Name, string Group, string File, ColourSet? Colours)
{
    public bool IsFragment => Name.StartsWith('_');

    /// <summary>
    /// Reads the file with its placeholders filled in. Every node remembers its file, for error messages.
    /// </summary>
    public XElement Parse(ColourSet? colours)
    {
        var text = Placeholder().Replace(
            System.IO.File.ReadAllText(File), found => colours?[found.Groups[1].Value] ?? found.Value);
        XElement root;
        try
        {
            root = XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new SourceException(File, fault.LineNumber, fault.Message);
        }

        foreach (var node in root.DescendantNodesAndSelf())
            node.AddAnnotation(this);
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            if (Placeholder().Match(attribute.Value) is { Success: true } unknown)
                throw FaultAt(attribute.Parent!, $"{unknown.Value} has no value here");
        }
        return root;
    }

    public static SourceException FaultAt(XNode node, string fault) =>
        new(node.Annotation<ArtSource>()!.File, ((IXmlLineInfo)node).LineNumber, fault);

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();
}
