/*
 * Turns an animated drawing into a still one for a given time. Freeze walks the animations in
 * document order, has Sample work out each value from its keys, writes that to the parent element
 * and removes the animation. Sample picks the two keys around the time, and Blend mixes them
 * number by number and colour by colour.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lumeno.Bake.Art;

/// <summary>Samples the <c>animate</c> and <c>animateTransform</c> elements of a drawing.</summary>
internal static partial class SvgAnimation
{
    /// <summary>A still copy of the drawing at a time from 0 to 1 of its cycle.</summary>
    public static XElement Freeze(XElement drawing, float time)
    {
        // Values are read from the given drawing and written to the copy. The copy lacks the
        // annotations that FaultAt needs to name a file and line.
        var still = new XElement(drawing);
        foreach (var (animation, copy) in Animations(drawing).Zip(Animations(still)))
        {
            var target = copy.Parent!;
            string attribute = Required(animation, "attributeName"), value = Sample(animation, time);
            if (animation.Name.LocalName == "animateTransform")
            {
                // A summed transform is added to what the copy holds by now, earlier animations
                // included: translate(5 0) followed by rotate(90) gives both, in that order.
                var earlier = animation.Attribute("additive")?.Value == "sum" ? target.Attribute(attribute)?.Value : null;
                value = $"{earlier} {Required(animation, "type")}({value})".TrimStart();
            }
            target.SetAttributeValue(attribute, value);
            copy.Remove();
        }
        return still;
    }

    private static List<XElement> Animations(XElement root) =>
        [.. root.Descendants().Where(element => element.Name.LocalName is "animate" or "animateTransform")];

    private static string Sample(XElement animation, float time)
    {
        var values = Items(Required(animation, "values"));
        var discrete = animation.Attribute("calcMode")?.Value == "discrete";
        // Three values fall at 0, 0.5 and 1 when blended, but at 0, 1/3 and 2/3 when discrete, so
        // that the last one is also held for a while. Max avoids dividing by zero for a single
        // value.
        var spans = Math.Max(1, discrete ? values.Length : values.Length - 1);
        float[] times = animation.Attribute("keyTimes") is { } given
            ? Array.ConvertAll(Items(given.Value), item => float.TryParse(item, out var at) ? at : float.NaN)
            : [.. values.Select((_, i) => (float)i / spans)];
        // Sorting puts NaN first, so a key time that is no number fails the comparison too.
        if (times.Length != values.Length || times is not [0, ..] || !times.SequenceEqual(times.Order()))
            throw ArtSource.FaultAt(animation, "keyTimes must rise from 0, one for each of the values");

        // Of equal key times the last is taken, so the next one is truly later and the division
        // below is never by zero. Values 0;10;0 at time 0.25 give key 0 and an amount of 0.5,
        // hence 5.
        var key = Array.FindLastIndex(times, at => at <= time);
        return discrete || key == values.Length - 1
            ? values[key]
            : Blend(values[key], values[key + 1], (time - times[key]) / (times[key + 1] - times[key]));
    }

    /// <summary>Blends the numbers and colours of two values of one form; unlike values switch half way.</summary>
    private static string Blend(string from, string to, float amount)
    {
        var targets = Quantity().Matches(to);
        if (Quantity().Count(from) != targets.Count || targets.Count == 0)
            return amount < 0.5f ? from : to;

        // Replace visits the matches from left to right, so this counter keeps both values in
        // step. The text between the numbers is that of the first value.
        var next = 0;
        return Quantity().Replace(from, start => (start.Value, targets[next++].Value) switch
        {
            (['#', .. var a], ['#', .. var b]) => "#" + Convert.ToHexString(
                [.. Channels(a).Zip(Channels(b), (x, y) => (byte)MathF.Round(float.Lerp(x, y, amount)))]),
            (['#', ..], _) or (_, ['#', ..]) => start.Value,

            // Path data may run its numbers together ("1-2"), which only works for some of their values.
            var (a, b) => (start.Index > 0 && char.IsAsciiDigit(from[start.Index - 1]) ? " " : "")
                + float.Lerp(float.Parse(a), float.Parse(b), amount).ToString("0.####"),
        });
    }

    /// <summary>
    /// The short form doubles each digit: f80 is read as ff8800.
    /// </summary>
    private static byte[] Channels(string hex) =>
        Convert.FromHexString(hex.Length == 3 ? string.Concat(hex.Select(digit => $"{digit}{digit}")) : hex);

    private static string[] Items(string list) =>
        list.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static string Required(XElement animation, string attribute) =>
        animation.Attribute(attribute)?.Value ?? throw ArtSource.FaultAt(animation, $"the animation has no {attribute}");

    /// <summary>
    /// Six digits are tried before three, or #aabbcc would match as #aab.
    /// </summary>
    [GeneratedRegex(@"#[0-9a-fA-F]{6}|#[0-9a-fA-F]{3}|-?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Quantity();
}
