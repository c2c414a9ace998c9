/*
 * Checks what each tutorial demonstration shows in one cycle against a script written as text. The
 * test splits a script from Scripts into timed lines and end lines. Parse turns the timed lines
 * into steps, WatchCycle records the steps the game plays, and Text brings both lists into one
 * sorted form, so that a failure reads as a difference between two scripts. The end lines must
 * equal the board the cycle leaves, character for character. Cells count row by row from 0 on a
 * board five wide, so 12 is the centre.
 */
using System.Globalization;

namespace Lumeno.Tests.Game.Tutorial;

// What each demonstration shows a player in one cycle, step by step.
public sealed partial class TutorialTests
{
    // A step lies within a frame or so of its time.
    private const float StepTolerance = 1.5f / FrameTime.FramesPerSecond;

    /// <summary>
    /// A line that starts with a time holds what happens then: blocks cleared, or taking a new look, on their cells;
    /// tiles; gimmicks and props that show (+) or go (-); "swell" for a block that grows to leave; and the bursts of a
    /// block kind, a tile kind or an effect. The other lines are the board at the end, as
    /// <see cref="DemoScene.Board"/> draws it.
    /// </summary>
    public static TheoryData<int, string> Scripts => new()
    {
        { 1, """
            0.85 clear 11 12 13; back none 11 12 13; burst RedBlock 11 12 13; tile BSlateLv1 11 12 13
            G Y Y P R
            G P R G G
            B P B B Y
            B G Y G G
            P P Y B B
            """ },
        { 2, """
            1.2 clear 12 12 12; Blue_VLine_00 12; burst BlueBlock 12
            2.2 clear 16 17 18; burst BlueBlock 16 17 18
            2.25 clear 12 22; burst YellowBlock 12; burst GreenBlock 22
            2.3 clear 7; burst RedBlock 7
            2.35 clear 2; burst GreenBlock 2
            P Y . G B
            P P . P Y
            Y G . Y P
            P . . . R
            R P . Y R
            """ },
        { 3, """
            1.2 clear 12 12 12 12; BlueFrame 12; burst BlueBlock 12
            2.3 clear 16 17 18; burst BlueBlock 16 17 18
            2.35 clear 7 11 12 13 15 19 21 22 23; burst RedBlock 7 12; burst GreenBlock 11 23
            2.35 burst PurpleBlock 13 19 21; burst YellowBlock 15 22
            P Y P Y G
            P G . G R
            R . . . Y
            . . . . .
            R . . . P
            """ },
        { 4, """
            1.2 clear 12 12 12 12; ColorBomb_00 12; burst BlueBlock 12
            2.3 clear 12 17
            4.2 clear 0 2 5 7 19 21 24; burst PurpleBlock 2 5 7 19 21 24
            . Y . Y R
            . G . Y G
            R G . G R
            Y Y . Y .
            R . Y G .
            """ },
        { 5, """
            0.85 clear 6 7 10 11 12 13; burst BlueBlock 10 11 12; burst DisBLv01 6 7 13
            P B P G R
            G G R DisBlock R
            G DisBlock DisBlock DisBlock Y
            P B Y R P
            G Y G P Y
            """ },
        { 6, """
            0.8 clear 12
            0.9 clear 7 11 13 17; burst RedBlock 7; burst BlueBlock 11; burst YellowBlock 12 17; burst PurpleBlock 13
            0.95 clear 2 10 14 22; burst BlueBlock 2; burst PurpleBlock 10; burst YellowBlock 14; burst GreenBlock 22
            G G . Y R
            G R . B R
            . . . . .
            P B . B P
            G Y . P Y
            """ },
        { 7, """
            0.8 clear 12 13
            1.6 clear 6 7 8 11 16 17 18; burst YellowBlock 7; burst BlueBlock 6 17; burst GreenBlock 11 18
            1.6 burst RedBlock 8 16
            1.65 clear 5 9 10 14 15 19; burst GreenBlock 5 9 14; burst YellowBlock 10; burst BlueBlock 15 19
            3.05 clear 1 2 3 21 22 23; burst RedBlock 1 3 23; burst YellowBlock 2 22; burst BlueBlock 21
            G . . . P
            . . . . .
            . . . . .
            . . . . .
            G . . . R
            """ },
        { 8, """
            0.85 clear 12 17 22; burst BlueBlock 12 17 22
            1.75 swell 22
            R G R B B
            Y R Y P P
            R G G Y G
            P P Y G R
            Y R . Y G
            raised Artifact_A 12
            goal 20 21 22 23 24
            """ },
        { 18, """
            0.85 clear 7 8 9 12 13; burst PurpleBlock 7 8 9; tile FSlateLv1 12 13
            P R Y B Y
            Y B G R Y
            P FSlateLv1 B G R
            R P R R Y
            G B R G Y
            """ },
        { 21, """
            1.0 clear 6 11 16; Torch_On 7 12 17; burst BlueBlock 6 11 16
            R G G P P
            P R Torch_On B Y
            Y R Torch_On G P
            P P Torch_On B Y
            R R Y P R
            """ },
        { 31, """
            1.0 clear 6 11 16; front none 7 12 17; burst BlueBlock 6 11 16; tile BlindLv1 7 12 17
            R G G P P
            P R P B Y
            Y R R G P
            P P Y B Y
            R R Y P R
            """ },

        // Spawn block 17, which falls in twice, has no colour of its own in the script: the game makes it blue.
        { 41, """
            0.85 clear 7 12 17; back JewelTile 7 17; burst BlueBlock 7 12 17
            2.1 clear 16 17 18; back JewelTile 16 18; burst PurpleBlock 16 17 18
            R Y G G P
            G Y Y B Y
            R R B R P
            G Y R G Y
            R R Y R R
            back JewelTile 7 12 16 17 18
            """ },
        { 51, """
            1.0 clear 8 13 18; burst GreenBlock 8 13 18; +gold 0 1; chest 4 bars 6
            4.15 clear 8 13 16 17 18; burst PurpleBlock 8 13 16 17 18; +gold 2 3 4 5; chest 0 bars 6
            4.15 -chest background; effect GoldBox_particle
            P B R B G
            B . . . R
            P . . . R
            G . . . B
            G B G Y Y
            chest 0 bars 6
            """ },
        { 66, """
            0.85 clear 17 18 19; back none 17 18 19; burst GreenBlock 17 18 19; tile JewelDust_Lv1 17 18 19
            2.1 clear 10 11 12; back none 10 11 12; burst RedBlock 10 11 12; tile JewelDust_Lv1 10 11 12
            3.0 clear 11 12 13; back none 13; burst YellowBlock 11 12 13; tile JewelDust_Lv1 11 12 13
            3.15 -painting 12; +painting raised
            P R B B P
            G Y G G R
            R . . . P
            B B R P P
            P P B Y Y
            back JewelDust_B 0 1 2 3 4 5 6 7 8 9 14 15 16 20 21 22 23 24
            painting raised
            """ },
        { 86, """
            1.0 clear 8 13 18; burst PurpleBlock 8 13 18; Bag_Open 7 12 17; +coin 0 1 2
            1.7 Bag_Close 7 12 17
            3.05 clear 11 16 21; burst GreenBlock 11 16 21; Bag_Open 12 17; +coin 1 2
            3.75 Bag_Close 12 17
            P B P B G
            R R Bag_Close B R
            P . Bag_Close G B
            R . Bag_Close Y R
            B . Y R G
            coin 1 2
            """ },

        // Spawn blocks 17 and 22 have no colour of their own in the script: the game makes them red and green.
        { 111, """
            0.85 clear 3 8 13; front none 7 12; burst PurpleBlock 3 8 13; tile BlindLv1 7 12; swell 7 12
            2.3 clear 8 13 18; front none 17; burst YellowBlock 8 13 18; tile BlindLv1 17; swell 17
            P B R B G
            R R G . R
            P G P . B
            G R . . R
            B G Y R G
            """ },
        { 146, """
            0.85 clear 7 8 9; burst YellowBlock 7 8 9; -cave 13; tile Cave_Open 13; Cave_Airplane 13
            0.85 back TileDefault 13; swell 13
            3.8 clear 7 8 9; burst GreenBlock 7 8 9; -cave 12; tile Cave_Open 12; Cave_Airplane 12
            3.8 back TileDefault 12; swell 12
            6.75 clear 12 13 14; burst RedBlock 12 13 14; -cave 11; tile Cave_Open 11; Cave_Airplane 11
            6.75 back TileDefault 11; swell 11
            Y B G P G
            G P P Y B
            R . . . .
            P G B Y B
            B G Y R G
            back TileDefault 11 12 13
            """ },
        { 191, """
            0.85 clear 7 8 9; burst YellowBlock 7 8 9; burst Letter_Unlock 12 13; Letter_Unlock 12 13
            3.35 clear 6 7 8; burst GreenBlock 6 7 8; burst Letter_Unlock 11; burst Letter_Lock 12 13; Letter_Unlock 11
            3.35 Letter_Open 12 13; swell 12 13
            Y B R P R
            Y . . . P
            R Letter_Unlock . . B
            P G B Y B
            R R Y G P
            """ },
        { 251, ColouredGimmicks("DisBlock_Red") },
        { 301, """
            0.85 clear 6 7 8; burst RedBlock 6 7 8; +SmallEdge_Down_Right 6; -Line_Down 7; +SmallEdge_Down_Left 8
            0.85 -marker 1; floor TileDefault 12; +Line_Left 12; +Line_Right 12
            0.85 +SmallEdge_Up_Right 16; -Line_Up 17; +SmallEdge_Up_Left 18
            Y B B Y P
            Y . . . Y
            R . . . R
            P G B Y B
            R R Y G P
            floor none 11 13
            marker 0 2
            frame 6 +Line_Down +SmallEdge_Down_Left +SmallEdge_Down_Right
            frame 8 +Line_Down +SmallEdge_Down_Left +SmallEdge_Down_Right
            frame 10 +Line_Right
            frame 12 +Line_Left +Line_Right
            frame 14 +Line_Left
            frame 16 +Line_Up +SmallEdge_Up_Left +SmallEdge_Up_Right
            frame 18 +Line_Up +SmallEdge_Up_Left +SmallEdge_Up_Right
            """ },
        { 351, """
            0.85 clear 11 12 13; burst BlueBlock 11 12 13; tile PrisonLv1 11 13; back none 11 13; front none 11 13
            Y B R Y P
            Y G R G Y
            R . . . R
            P G B Y B
            R R Y G P
            back Prison_BG 17
            front Prison_Lv1 17
            """ },
        { 401, ColouredGimmicks("FSlate_Red") },
        { 451, """
            0.85 clear 7 8 9; burst YellowBlock 7 8 9; burst Marble_Off 12 13; Marble_Off 11; Marble_On 12 13
            3.35 clear 6 7 8; burst GreenBlock 6 7 8; burst Marble_Off 11; burst Marble_On 12 13; Marble_On 11
            3.35 swell 12 13
            Y B R P R
            Y . . . P
            R Marble_On . . B
            P G B Y B
            R R Y G P
            """ },
    };

    // The colour blockers and the coloured front slates break alike, and the red one stays.
    private static string ColouredGimmicks(string red) => $"""
        0.85 clear 3 7 8 13; burst PurpleBlock 3 8 13; burst DisColor_Purple 7
        1.75 clear 2 3 4 8 12 13 18; burst YellowBlock 8 13 18; burst GreenBlock 2 3 4; burst DisColor_Yellow 12
        P B . . .
        R R P . R
        P G . . B
        G R {red} . R
        B G Y R G
        """;

    /// <summary>
    /// Each row of Scripts runs as a case on a new test object, and so on a new game. A script must
    /// hold no empty line, because line[0] is read on each one, and no end line may start with a
    /// digit, or it would be parsed as a step.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_demonstration_plays_its_steps_on_their_cells_at_their_times(int stage, string script)
    {
        var lines = script.Split('\n');
        // The first character alone sorts the lines: "0.85 clear 11 12 13" goes to Parse, while "G
        // Y Y P R" or "coin 1 2" waits for the comparison with the end. A moment may spread over
        // several lines that repeat its time, as stage 7 does at 1.6, since Text groups by time
        // afterwards.
        var expected = lines.Where(line => char.IsDigit(line[0])).SelectMany(Parse).ToList();

        // The popup has just opened in a new game, so nothing shown earlier can colour this cycle.
        var cycle = Open(stage).WatchCycle();

        // A step that comes near its time is put at it, so that the texts differ only where the steps do.
        var seen = cycle.Steps.Select(step => expected
            .Where(wanted => wanted.Change == step.Change && MathF.Abs(wanted.At - step.At) <= StepTolerance)
            .DefaultIfEmpty(step).First()).ToList();
        // A played step with no scripted partner of the same change within the tolerance keeps its
        // measured time and stands out as a moment of its own. Several played steps may share one
        // partner, yet none are merged: if the game cleared cell 12 only twice at 1.2 in stage 2,
        // the texts would read "clear 12 12" against "clear 12 12 12".
        Assert.Equal(Text(expected), Text(seen));
        // The end lines are joined in script order and not sorted, so what follows the board, such
        // as "floor", "marker" and "frame" in stage 301, must stand in the order in which the
        // cycle's end gives it.
        Assert.Equal(string.Join('\n', lines.Where(line => !char.IsDigit(line[0]))), cycle.End);
    }

    // "burst" and "tile" name a block kind and a tile kind by what they play.
    private static IEnumerable<Step> Parse(string line)
    {
        // The time is what stands before the first space. The invariant culture reads the point as
        // a decimal point even where the machine's language uses a comma.
        var at = float.Parse(line[..line.IndexOf(' ')], CultureInfo.InvariantCulture);
        foreach (var group in line[(line.IndexOf(' ') + 1)..].Split("; "))
        {
            var words = group.Split(' ');
            // Only the unbroken run of numbers at the end counts as places. In "chest 4 bars 6"
            // the walk from the back takes 6 and stops at "bars", so the 4 stays in the name: the
            // change is "chest 4 bars" at place 6. Enumerable.Reverse gives a new sequence and
            // leaves words in its written order, which the indexes and the slice below rely on.
            var places = Enumerable.Reverse(words).TakeWhile(word => int.TryParse(word, out _))
                .Reverse().Select(int.Parse).ToList();
            // A burst or a tile is compared by the effect that the game itself looks up for the
            // kind, so a script follows the game's own mapping. "effect" gives the effect's name
            // directly. Any other group keeps its words without the places: "back none 11 12 13"
            // becomes "back none".
            var what = words[0] switch
            {
                "burst" => $"fx {GameManager.GetEffectTypeByBlockType(Enum.Parse<BlockType>(words[1]))}",
                "tile" => $"fx {GameManager.GetEffectTypeByTileType(Enum.Parse<TileType>(words[1]))}",
                "effect" => $"fx {words[1]}",
                _ => string.Join(' ', words[..^places.Count]),
            };
            // A kind whose lookup gives EffectType.Max adds no expected step, though the script
            // may name it. Without the skip, the test would demand a step called "fx Max".
            if (what == $"fx {EffectType.Max}")
                continue;
            // A group without numbers, such as "+painting raised" or "effect GoldBox_particle",
            // becomes one change with a null place. The loop below then has nothing to go through,
            // so the group is not given twice.
            if (places.Count == 0)
                yield return new Step(at, new Change(what, null));
            // Repeated places are kept: "clear 12 12 12" gives three equal steps on cell 12, which
            // is how a script counts several blocks clearing on one cell.
            foreach (var place in places)
                yield return new Step(at, new Change(what, place));
        }
    }

    /// <summary>
    /// Writes one line for each moment, by time, whatever order the steps came in. Rounding to
    /// three decimals before grouping brings together times that differ only by float error.
    /// Together then sorts the kinds by ordinal comparison and the places by number, so "clear 13
    /// 11; back none 12" comes out as "back none 12; clear 11 13". OfType&lt;int&gt; drops a null
    /// place, so a change without one is written as its name alone.
    /// </summary>
    private static string Text(IEnumerable<Step> steps) => string.Join('\n', steps
        .GroupBy(step => MathF.Round(step.At, 3), step => step.Change)
        .OrderBy(moment => moment.Key)
        .Select(moment => $"{moment.Key.ToString(CultureInfo.InvariantCulture)} " + string.Join("; ", Together(moment))));

    // The changes of a kind, with their places in order.
    private static IEnumerable<string> Together(IEnumerable<Change> changes) => changes
        .GroupBy(change => change.What, change => change.Place)
        .OrderBy(kind => kind.Key, StringComparer.Ordinal)
        .Select(kind => string.Join(' ', kind.OfType<int>().Order().Select(place => $"{place}").Prepend(kind.Key)));
}
