/*
 * Checks the cue files, the volume of repeated sounds, the stored mutes and the handling of
 * background music. Most tests run a title scene, clear the list of heard sounds, make their
 * requests and then read volumes, names and positions from the sources that were started. Because
 * music already plays on the title, the music tests hold on to its source and watch what later
 * requests do to it.
 */
namespace Lumeno.Tests.Game.Shell;

public sealed class SoundTests
{
    [Fact]
    public void Every_cue_has_its_file()
    {
        // The cue numbers must run from 0 to 72 without a gap, so a new cue also changes the 73
        // here.
        Assert.Equal(Enumerable.Range(0, 73), Enum.GetValues<eSoundType>().Select(cue => (int)cue));
        Assert.All(Enum.GetValues<eSoundType>(), cue => Assert.NotNull(GameSetup.Content.Sound(CueFiles.PathOf(cue))));
    }

    [Fact]
    public void A_cue_starts_twice_loudly_and_twice_quietly_until_its_count_lapses_whatever_is_cancelled()
    {
        using var game = TestGame.AtTitle();
        game.Heard.Clear();
        // Of six requests in a row, two sound at full volume, two at a third, and the last two not
        // at all.
        for (var i = 0; i < 6; i++)
            SoundManager.Play(eSoundType.BtnOK);
        // The later cue is at full volume again, so the count runs out even though the tweens were
        // cancelled.
        Tween.CancelAll();
        game.Run(0.3f);
        SoundManager.Play(eSoundType.BtnOK);
        game.Step();

        Assert.Equal([1, 1, 1 / 3f, 1 / 3f, 1], game.Heard.Select(sound => sound.Source.Volume));
    }

    /// <summary>
    /// The word True is recognised in any mixture of cases, and an unknown word leaves the sound
    /// on.
    /// </summary>
    [Theory]
    [InlineData("True", 0)]
    [InlineData("tRuE", 0)]
    [InlineData("False", 1)]
    [InlineData("perhaps", 1)]
    public void The_stored_mutes_silence_the_title(string stored, int timesHeard)
    {
        var setup = new GameSetup();
        using (new TestGame(setup))
        {
            EncryptedPlayerPrefs.SetString("BgmMute", stored);
            EncryptedPlayerPrefs.SetString("WaveMute", stored);
        }

        using var game = TestGame.AtTitle(setup);
        game.PressBack();
        game.Step();

        Assert.Equal((timesHeard, timesHeard), (game.TimesHeard("Opening"), game.TimesHeard("OpenPopup")));
    }

    [Fact]
    public void A_carried_sound_grows_quieter_the_more_often_it_has_just_been_started()
    {
        using var game = TestGame.AtTitle();
        game.Heard.Clear();
        // Ten starts go down in threes: 1, 0.6 and 0.3 three times each, then 0.1 for the tenth.
        // After a second the count has lapsed and the eleventh is at 1.
        for (var i = 0; i < 10; i++)
            game.World.Spawn(Tree.Group("Carrier").With(new TK_SoundEffect(eSoundType.Firework)));
        Tween.CancelAll();
        game.Run(1);
        game.World.Spawn(Tree.Group("Carrier").With(new TK_SoundEffect(eSoundType.Firework)));

        Assert.Equal([1, 1, 1, 0.6f, 0.6f, 0.6f, 0.3f, 0.3f, 0.3f, 0.1f, 1], game.Heard.Select(sound => sound.Source.Volume));
    }

    private static readonly Dictionary<string, Action<SoundManager>> MutedMusic = new()
    {
        ["stage music while muted"] = sound =>
        {
            sound.bBGMMute = true;
            sound.PlayRandomBGM();
        },
        ["named music while muted"] = sound =>
        {
            sound.bBGMMute = true;
            sound.PlayBGM("Lobby", true);
        },
        ["music switched off and on again"] = _ =>
        {
            SoundToggles.ToggleMusic();
            SoundToggles.ToggleMusic();
        },
    };

    /// <summary>
    /// A muted PlayRandomBGM leaves the looping title music running, while a muted PlayBGM stops
    /// it. Switching off and on starts the title music afresh, without a loop.
    /// </summary>
    [Theory]
    [InlineData("stage music while muted", "Opening looped", "")]
    [InlineData("named music while muted", "nothing", "")]
    [InlineData("music switched off and on again", "Opening once", "Opening")]
    public void Muted_music_on_the_title_keeps_or_stops_what_plays_and_unmuting_plays_the_title_music_once(
        string request, string playing, string heard)
    {
        using var game = TestGame.AtTitle();
        // The source is kept before the list is cleared, so that the list then holds just what the
        // request starts.
        var music = game.Heard.Single(sound => sound.Name == "Opening").Source;
        game.Heard.Clear();

        MutedMusic[request](SoundManager.Instance!);

        var now = music.IsPlaying ? $"{music.Clip!.Name} {(music.Loop ? "looped" : "once")}" : "nothing";
        Assert.Equal((playing, heard), (now, string.Join(' ', game.Heard.Select(sound => sound.Name))));
    }

    [Fact]
    public void The_lobby_music_resumes_where_it_was_stopped()
    {
        using var game = TestGame.AtTitle();
        var sound = SoundManager.Instance!;
        sound.PlayBGM("Lobby", true);
        var source = game.Heard[^1].Source;
        // PlayRandomBGM reuses this source and sets it back to 0, so the 12 has to be remembered
        // apart from the source for the lobby music to resume there.
        source.Position = 12;
        sound.StopBGM();
        sound.PlayRandomBGM();
        Assert.Equal(0, source.Position);

        sound.PlayLobbyBGM();

        Assert.Equal(("Lobby", 12, true), (source.Clip!.Name, source.Position, source.IsPlaying));
    }
}
