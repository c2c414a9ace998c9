/*
 * Holds the message tables against the game in every language: the ids must match those the code
 * asks for, each character needs a glyph, and each message must appear in some sight, in a label
 * that fits. Sights are opened as real games whose draw list yields the text runs, and the
 * typesetter lays these out again to measure them.
 */
using System.Text.RegularExpressions;
using Lumeno.Desktop.Services;
using Lumeno.Desktop.Text;
using Lumeno.Playtest.Shots;
using Lumeno.Playtest.Tables;

namespace Lumeno.Tests.Content;

public sealed class MessageTests : IDisposable
{
    /// <summary>A label that has to shrink further looks out of place beside its neighbours.</summary>
    private const float LeastShareOfSize = 0.7f;

    /// <summary>In design units on the screen.</summary>
    private const float LeastReadableSize = 14;

    private static readonly Language English = Language.OfCode("En")!;
    /// <summary>
    /// Static, because the list is the same for all languages and xUnit makes a new instance for
    /// each case.
    /// </summary>
    private static readonly Sight[] EverySight = [.. Sights.All(TableFolder.Shipped())];

    private readonly Typesetter typesetter = new();

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Code)];

    public void Dispose() => typesetter.Dispose();

    [Fact]
    public void The_messages_are_exactly_those_that_the_game_can_ask_for()
    {
        // Ids that the code composes or keeps in data are not plain literals in a call, so they
        // are taken from boosters, advertisers and the tutorial stages.
        string[] asked =
        [
            .. Sources.Literals(@"GetMsg\(([^()]*)\)", @"SetMessage\([^,()]+, ([^()]*)\)", """\bShow\("\w+", ("\w+")"""),
            .. Booster.All.SelectMany(booster => new[] { booster.Sprite, booster.TitleId, booster.ExplanationId }),
            .. Advertiser.All.SelectMany(advertiser => new[] { advertiser.HeadlineId, advertiser.BodyId }),
            .. GameManager.arrTutorialStageIndex.Select(stage => $"Tutorial {stage}"),
        ];

        // Only the asked ids are made distinct. An id written twice in the table therefore fails
        // the test, just like a missing or an unused one.
        Assert.Equal(asked.Distinct().Order(), Sources.Messages(English).Select(message => message.Id).Order());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_message_and_every_glyph(string code)
    {
        var language = Language.OfCode(code)!;
        var messages = Sources.Messages(language);
        var fixedTexts = Regex.Matches(Sources.Code, "\"[^\"\n]*\"").Select(literal => literal.Value);
        // Each character is needed only once, so a single layout checks the whole language
        // together with the texts fixed in code.
        var characters = string.Concat(
            messages.Select(message => message.Text).Concat(fixedTexts).SelectMany(text => text).Distinct());

        // The order is compared too, so each table has to list its rows as the English one does.
        Assert.Equal(Sources.Messages(English).Select(message => message.Id), messages.Select(message => message.Id));
        Assert.DoesNotContain(messages, message => string.IsNullOrWhiteSpace(message.Text));
        Assert.Equal(
            "", typesetter.Layout(characters, language.Tag, new TextStyle(1, Color.White), new Vector2(1000)).MissingCharacters);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_message_is_seen_and_every_label_fits_its_box_at_a_readable_size(string code)
    {
        var language = Language.OfCode(code)!;
        var labels = EverySight.SelectMany(sight => LabelsOf(sight, language).Select(run => (sight, run))).ToList();

        // The same text may fail in many sights; one report for each text is enough to find it.
        var misfits = labels.Where(label => !Fits(label.run)).DistinctBy(label => label.run.Text)
            .Select(label =>
                $"{label.sight}: \"{label.run.Text}\" does not fit {label.run.Box.Size} at size {label.run.Style.Size}");
        // A label may go on after the message, so the beginning has to match and not the whole.
        var unseen = Sources.Messages(language)
            .Where(message => !labels.Exists(label => label.run.Text.StartsWith(message.Text, StringComparison.Ordinal)))
            .Select(message => $"No sight shows the message {message.Id}");
        var faults = string.Join('\n', misfits.Concat(unseen));
        Assert.True(faults.Length == 0, faults);
    }

    private static IEnumerable<TextRun> LabelsOf(Sight sight, Language language)
    {
        using var game = sight.Open(language);
        var picture = new DrawList();
        picture.Fill(game.World);
        // The array is filled before the game is disposed. Select runs later, and by then reads
        // only from that array.
        return picture.Texts.ToArray().Select(text => text.Run);
    }

    private bool Fits(TextRun run)
    {
        var layout = typesetter.Layout(run);
        // The determinant is the factor for areas, so its root is the one for lengths: at half
        // size it is 0.25 and the scale 0.5, and a font of 28 units just reaches the readable 14.
        // The absolute value allows for mirrored labels.
        var scale = MathF.Sqrt(MathF.Abs(run.ToScreen.GetDeterminant()));
        // A label of size 30 may shrink to 21 but no further; the hundredth absorbs rounding.
        return layout is { Overflows: false, MissingCharacters: "" }
            && layout.FontSize >= (run.Style.Size * LeastShareOfSize) - 0.01f
            && layout.FontSize * scale >= LeastReadableSize;
    }
}
