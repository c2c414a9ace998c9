namespace Lumeno.Playtest.Monkeying;

/// <summary>What a monkey has met, and the last things it did.</summary>
internal sealed class Diary
{
    private const int KeptDeeds = 60;

    private readonly Queue<(long Frame, string? Focus, GameManager.GameState State, string Deed)> deeds = new();

    /// <summary>The screens and popups that had the focus, and the notable events.</summary>
    public HashSet<string> Sights { get; } = [];

    /// <summary>The frames of the earlier runs of the game.</summary>
    public long EarlierFrames { get; set; }

    public void Note(HeadlessGame game, string deed)
    {
        var manager = game.Manager;
        var focus = manager.PeekUIFocus()?.Name;
        if (focus is not null)
            Sights.Add(focus);
        if (manager.mbSkillActivated)
            Sights.Add("a booster");
        if (manager.mGameState == GameManager.GameState.ResultClear)
            Sights.Add("a won stage");

        if (deeds.Count == KeptDeeds)
            deeds.Dequeue();
        deeds.Enqueue((EarlierFrames + game.World.Time.Frame, focus, manager.mGameState, deed));
    }

    public override string ToString() =>
        string.Join('\n', deeds.Select(entry => $"{entry.Frame,9}  {entry.Focus,-21}{entry.State,-14}{entry.Deed}"));
}
