namespace Lumeno.Tests.Support;

/// <summary>A headless game that also notes what it plays.</summary>
public sealed partial class TestGame : HeadlessGame
{
    public TestGame(GameSetup? setup = null)
        : base(setup) =>
        Audio.Started += (source, clip) => Heard.Add((clip.Name, source));

    /// <summary>Every cue and piece of music that was started, in order.</summary>
    public List<(string Name, ISoundSource Source)> Heard { get; } = [];

    public static TestGame AtTitle(GameSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.ToTitle();
        return game;
    }

    public int TimesHeard(string name) => Heard.Count(sound => sound.Name == name);
}
