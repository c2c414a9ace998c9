namespace Lumeno.Playtest.Playing;

/// <summary>Picks moves. It has random numbers of its own and leaves the game's alone.</summary>
internal sealed class Player(Policy policy, int seed)
{
    private const int Stream = 3;

    private readonly RandomStream whim = new(seed, Stream);

    /// <summary>The next move, other than those that the game has just refused; null when there is none.</summary>
    public Swipe? Choose(GameManager game, IReadOnlySet<Swipe>? refused = null)
    {
        var board = new BoardView(game);
        var swipes = board.LegalSwipes();
        if (refused is not null)
            swipes.RemoveAll(refused.Contains);
        if (swipes.Count == 0)
            return null;
        return whim.Pick(policy == Policy.Greedy ? Best(swipes, new Forecast(board, new Wishes(game))) : swipes);
    }

    private static List<Swipe> Best(List<Swipe> swipes, Forecast forecast)
    {
        var worths = swipes.ConvertAll(forecast.WorthOf);
        var best = worths.Max();
        return [.. swipes.Where((_, place) => worths[place] == best)];
    }
}
