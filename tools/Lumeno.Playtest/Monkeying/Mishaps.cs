/*
 * CauseOne draws one weighted entry from Repertoire, runs it and returns a phrase for the diary.
 * Most entries only change how the services behind the game will answer, so their effect shows
 * when the game next asks; a push message or the end of an advertisement reaches it directly. The
 * dice are handed in, and the constructor already draws from them, so an added or removed draw
 * changes what a seed does from there on.
 */
using System.Text;

namespace Lumeno.Playtest.Monkeying;

/// <summary>
/// What happens to the game from outside: days pass, messages arrive, services fail, recover and take their time.
/// </summary>
internal sealed class Mishaps
{
    // The start of a PNG file of 64 × 32 pixels, which is all that a headless device reads.
    private const string Picture = "iVBORw0KGgoAAAANSUhEUgAAAEAAAAAg";

    /// <summary>
    /// The weights add up to 10, so half the mishaps try to end an advertisement, which changes
    /// nothing when none is shown.
    /// </summary>
    private static readonly (int, Func<Mishaps, string>)[] Repertoire =
    [
        (1, mishaps => mishaps.ChangeTheDay()),
        (1, mishaps => mishaps.Push()),
        (1, mishaps => mishaps.UpsetTheServer()),
        (1, mishaps => mishaps.UpsetTheGameServices()),
        (1, mishaps => mishaps.Restock()),
        (5, mishaps => mishaps.EndAnAdvertisement()),
    ];

    /// <summary>
    /// Among these are an object without its closing brace and a result that is a string instead of
    /// a number.
    /// </summary>
    private static readonly string[] Rubbish =
        ["", "null", "[]", "{}", "<html>", """{"result":0""", """{"result":"0"}""", """{"result":7}"""];

    /// <summary>
    /// The value 2147483647 is the largest int, so a balance above 0 cannot take it in full without
    /// passing that limit.
    /// </summary>
    private static readonly Dictionary<string, string[]> AnswersByCommand = new()
    {
        ["config"] =
        [
            $$"""{"result":0,"bannerUID":1,"bannerImage":"{{Picture}}","androidUrl":"https://example.com/"}""",
            $$"""{"result":0,"bannerUID":1,"bannerImage":"{{Picture}}","androidUrl":"file:///"}""",
            """{"result":0,"bannerUID":1,"bannerImage":"?"}""",
        ],
        ["csNameCreate"] = ["""{"result":0,"csName":"monkey"}""", """{"result":0,"csName":""}"""],
        ["csReward"] =
        [
            """{"result":2402}""",
            """{"result":0,"rewards":[{"type":"coin","value":300},null,{"type":"coin","value":-5}]}""",
            """{"result":0,"rewards":[{"type":"coin","value":2147483647},{"type":"noads"}]}""",
        ],
    };

    private readonly HeadlessGame game;
    private readonly RandomStream dice;

    public Mishaps(HeadlessGame game, RandomStream dice)
    {
        (this.game, this.dice) = (game, dice);
        // These draw from the dice and write to the game, so both fields must be set first.
        UpsetTheServer();
        UpsetTheGameServices();
        Restock();
    }

    /// <summary>Says what happened.</summary>
    public string CauseOne() => dice.Weighted(Repertoire)(this);

    /// <summary>
    /// Gives no delay, a short one of under 30 frames, or one of up to ten seconds. Both ranges are
    /// drawn before OneOf chooses between them.
    /// </summary>
    private Latency SomeLatency() =>
        new(dice.OneOf(0, dice.Range(0, 30), dice.Range(0, 10 * FrameTime.FramesPerSecond)));

    /// <summary>
    /// Success is also among the values that can be picked, so fewer than one call in four gives a
    /// failure.
    /// </summary>
    private SavedGameStatus SomeStatus() =>
        dice.OneIn(4) ? dice.Pick(Enum.GetValues<SavedGameStatus>()) : SavedGameStatus.Success;

    private string ChangeTheDay()
    {
        // Three choices in five go on by a day, one goes back a day and one jumps by more than a
        // year.
        game.Setup.Clock.Now += TimeSpan.FromDays(dice.OneOf(1, 1, 1, -1, 400));
        return "sees the day change";
    }

    private string Push()
    {
        var amount = dice.OneOf("50", "700", "0", "-5", "", "lots", "2147483647");
        game.Push.Deliver(dice.OneIn(8) ? "silver" : PushRewardInbox.GoldKey, amount);
        return "gets a push message";
    }

    private string UpsetTheServer()
    {
        game.Web.Latency = SomeLatency();
        // Clearing first leaves a command that the filter skips without an entry, instead of with
        // its last one. By the odds, 1/6 of the commands get none, 5/6 × 1/5 = 1/6 get rubbish and
        // 2/3 get an answer of their own.
        game.Web.AnswersByCommand.Clear();
        foreach (var (command, answers) in AnswersByCommand.Where(_ => !dice.OneIn(6)))
            game.Web.AnswersByCommand[command] = dice.Pick(dice.OneIn(5) ? Rubbish : answers);
        return "sees the server change";
    }

    private string UpsetTheGameServices()
    {
        var services = game.GameServices;
        (services.Latency, services.OpenResult, services.TransferResult) = (SomeLatency(), SomeStatus(), SomeStatus());
        // Three choices in five keep the same account; the others switch to a second one or to
        // none.
        services.Account = dice.OneOf("player-1", "player-1", "player-1", "player-2", null);

        // Another machine may have saved something else, or half of it.
        var (stage, coins) = (dice.Range(-5, 900), dice.Range(-5, 2000));
        var elsewhere = new SaveRecord("player-1", stage, coins, 0, game.World.Now, [0, 2, -1], [3, 9, -1]);
        var record = Encoding.UTF8.GetBytes(elsewhere.ToJson());
        // Half the time the record is whole. Otherwise it is cut at a random byte, from nothing at
        // all to one byte short, so it is never complete.
        services.SavedGames["player-1_DATA"] = dice.OneIn(2) ? record : record[..dice.Range(0, record.Length)];
        return "sees the game services change";
    }

    private string Restock()
    {
        game.Ads.HasStock = !dice.OneIn(4);
        return "sees the advertisements change";
    }

    private string EndAnAdvertisement()
    {
        if (game.Ads.IsRewardedShown)
            game.Ads.CloseRewarded(watchedToTheEnd: !dice.OneIn(3));
        else if (game.Ads.IsInterstitialShown)
            game.Ads.CloseInterstitial();
        return "ends any advertisement";
    }
}
