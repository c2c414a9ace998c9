using static Lumeno.Tests.Effects.EffectStage;

namespace Lumeno.Tests.Effects;

public class EffectSoundTests
{
    private const string Shake = "~";
    private const string ColorBombStart = "lightningloop02 Stage_ColorbombStart lightningloop";

    /// <summary>
    /// A board, what sets it going, and what is heard until the turn is over: a run of one cue as its count, and a mark
    /// where the board begins to shake. The colour bombs are of the partner's colour, green.
    /// </summary>
    private static readonly Dictionary<string, (Func<TestGame> Board, Action<TestGame> Fire, string Heard)> Turns = new()
    {
        ["three in a row"] = (() => Still("R R Y\nG B R"), Up, "Move_Block Matching_Normal"),
        ["four in a row"] = (() => Still("R R Y R\nG B R O"), Up, "Move_Block Matching_Bomb"),
        ["five in a row"] = (() => Still("R R Y R R\nG B R O G"), Up, "Move_Block Matching_ColorBomb"),
        ["line"] = (() => Full((4, 4, "R-")), game => game.Shoot(4, 4), "Use_LineBomb"),
        ["bomb"] = (() => Full((4, 4, "R*")), game => game.Shoot(4, 4), "~ Use_Bomb ~ Use_Bomb"),
        ["two lines"] = (() => Pair("R|", "R|"), Left, "Move_Block Use_LineBomb"),
        ["line and bomb"] = (() => Pair("R*", "R-"), Left, "Move_Block ~ Matching_BombXLineBomb ~ Matching_BombXLineBomb"),
        ["two bombs"] = (() => Pair("R*", "R*"), Left, "Move_Block bombbomb_grow ~ Matching_BombX2"),
        ["colour bomb"] = (() => Pair("@", "G"), Left, $"Move_Block ~ {ColorBombStart} ~ Matching_ColorBombX2"),
        ["colour bomb and line"] = (() => Pair("@", "G-"), Left,
            $"Move_Block ~ {ColorBombStart} ~ Matching_ColorBombX2 Use_LineBomb*23"),
        ["colour bomb and bomb"] = (() => Pair("G*", "@"), Left,
            $"Move_Block ~ {ColorBombStart} ~ Matching_ColorBombX2 Use_Bomb ~ Use_Bomb*3 ~ Use_Bomb*5 ~ Use_Bomb*5 "
            + "~ Use_Bomb*4 ~ Use_Bomb*4 ~ Use_Bomb*4 ~ Use_Bomb*4 ~ Use_Bomb"),
        ["two colour bombs"] = (() => Pair("@", "@"), Left,
            $"Move_Block ~ {ColorBombStart} ~ Matching_BombX2_Explosion Matching_ColorBombX2"),
        ["carpet"] = (() => Full(), game => game.Carpet(4, 4), "Stage_CarpetStart Carpet_move ClosePopup Carpet_move"),
        ["colour-bomb booster on a line"] = (() => Full((4, 4, "G|")), game => game.Rainbow(4, 4),
            $"~ {ColorBombStart} ClosePopup ~ Matching_ColorBombX2 Use_LineBomb*23"),
    };

    public static TheoryData<string, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var name in Turns.Keys)
            {
                cases.Add(name, false);
                cases.Add(name, true);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_special_sounds_its_cues_and_the_heavy_ones_shake_the_board_also_in_silence(string name, bool isMuted)
    {
        var (board, fire, heard) = Turns[name];
        using var game = board();
        SoundManager.Instance!.bEffectWaveMute = isMuted;
        fire(game);

        var shakesOnly = string.Join(' ', heard.Split(' ').Where(token => token == Shake));
        Assert.Equal(isMuted ? shakesOnly : heard, Listen(game));
    }

    [Fact]
    public void The_colour_bomb_cue_and_loop_start_whenever_one_run_is_left_and_the_loop_stops_after_the_last()
    {
        using var game = Full((0, 0, "@"), (8, 8, "@")).Shoot(0, 0);
        var (events, seen, counter) = (new List<string>(), 0, 0);
        var loop = game.Heard.Single(sound => sound.Name == "lightningloop02").Source;
        for (var frame = 0; frame < 300; frame++, game.Step())
        {
            if (frame == 30)
                game.Shoot(8, 8);
            if (game.Manager.iColorBombPang != counter)
                events.Add($"{counter = game.Manager.iColorBombPang}");
            events.AddRange(game.Heard.Skip(seen).Select(sound => sound.Name).Where(name => name.StartsWith("lightningloop")));
            seen = game.Heard.Count;
            if (counter == 0)
            {
                events.Add(loop.IsPlaying ? "looping" : "quiet");
                break;
            }
        }

        Assert.Equal("1 lightningloop02 lightningloop 2 1 lightningloop02 lightningloop 0 quiet", string.Join(' ', events));
    }

    private static TestGame Pair(string dragged, string partner) => Full((5, 4, dragged), (4, 4, partner));

    private static void Left(TestGame game) => game.Swipe(5, 4, Direction.Left);

    private static void Up(TestGame game) => game.Swipe(2, 1, Direction.Up);

    private static string Listen(TestGame game)
    {
        var (heard, seen, wasShaking) = (new List<(string Name, int Count)>(), 0, false);
        for (var frames = 0; frames < 1000; frames++, game.Step())
        {
            if (game.Manager.IsShake && !wasShaking)
                heard.Add((Shake, 1));
            wasShaking = game.Manager.IsShake;
            foreach (var (sound, _) in game.Heard.Skip(seen))
            {
                if (heard.Count > 0 && heard[^1].Name == sound)
                    heard[^1] = (sound, heard[^1].Count + 1);
                else
                    heard.Add((sound, 1));
            }

            seen = game.Heard.Count;
            if (game.IsSettled)
                break;
        }

        return string.Join(' ', heard.Select(run => run.Count == 1 ? run.Name : $"{run.Name}*{run.Count}"));
    }
}
