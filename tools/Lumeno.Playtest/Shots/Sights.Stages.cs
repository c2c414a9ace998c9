/*
 * Describes the sights that need a running stage. Apart from starting boards and tutorials, which
 * use the stage plan they are given, they are played on a small sample map, where the number of
 * moves steers towards a win or a loss. Building a sight only stores its steps and its plan; the
 * steps run when the sight is opened.
 */
using Lumeno.Playtest.Playing;

namespace Lumeno.Playtest.Shots;

public static partial class Sights
{
    /// <summary>
    /// One more than the stages that a sight's stored progress counts as cleared, so it is the next
    /// stage of that player.
    /// </summary>
    private const int SampleStage = 24;
    private const int AmpleMoves = 30;
    private const int TooFewMoves = 6;

    /// <summary>A stage's starting board: after the mission popup's veil has gone, and before the first hint.</summary>
    public static Sight Start(StagePlan stage) =>
        new($"stage-{stage.Number}", game => game.StartStage(stage.Number).Run(0.25f), stage);

    // The finger rests on its block by then, and has not yet moved it.
    private static Sight Tutorial(StagePlan stage) =>
        new($"tutorial-{stage.Number}", game => game.OpenStage(stage.Number).Run(0.6f), stage);

    /// <summary>
    /// Steps run in order, and the order matters: the coins are cut to 40 before the stage is
    /// played out, so that they are already short when the button to play on is clicked.
    /// </summary>
    private static Sight[] InAStage() =>
    [
        new("popup-Mission", game => Rested(game, () => game.OpenStage(SampleStage)), Sample(AmpleMoves)),
        .. WithEitherAd(Playing("popup-PausePopup", AmpleMoves, MakeMove, game => game.PressBack())),
        Playing("popup-NoMovesPopup", TooFewMoves, PlayOut),
        Playing("popup-MsgPopup-no-coins", TooFewMoves, game => game.Manager.iCoin = 40, PlayOut,
            game => game.Click("Button/BtnPlayOn")),
        Playing("popup-ResultPopup", AmpleMoves, PlayOut),
        .. WithEitherAd(Playing("popup-ResultPopup-fail", TooFewMoves, PlayOut, game => game.PressBack())),
        .. Booster.All.Select(booster => Playing(
            booster.Index == 0 ? "popup-SkillShopPopup" : $"popup-SkillShopPopup-{booster.Number}",
            AmpleMoves,
            game => RunOutOf(booster, game),
            game => Select(booster, game))),
        .. Booster.All.Select(booster => Playing($"play-booster-{booster.Number}", AmpleMoves, game => Select(booster, game))),
        Moment("play-few-moves", TooFewMoves, 0.8f, MakeMove),
        Moment("play-shuffle", AmpleMoves, 0.8f, game => game.Manager.mFieldUI!.ShowShuffle(true)),
        Moment("play-clear", AmpleMoves, 1.5f, game =>
        {
            // The check on moves ends the loop even if the goals are not met; without it a lost
            // stage would keep asking for moves.
            while (!game.Manager.mbStageComplete && game.Manager.miMoveCount > 0)
                MakeMove(game);
        }),
    ];

    /// <summary>
    /// Rests after each step as well as at the end, so a step finds the popup of the one before it
    /// settled.
    /// </summary>
    private static Sight Playing(string name, int moves, params Action<HeadlessGame>[] steps) =>
        new(name, game => Take(game.StartStage(SampleStage), steps), Sample(moves));

    /// <summary>Something that passes, so many seconds after it began.</summary>
    private static Sight Moment(string name, int moves, float seconds, Action<HeadlessGame> begin) => new(
        name,
        game =>
        {
            // No rest here, unlike in Playing: the picture would miss something that lasts less
            // than the rest.
            begin(game.StartStage(SampleStage));
            game.Run(seconds);
        },
        Sample(moves));

    /// <summary>A stage of the pictures' own, so that no change to the tables decides whether it is won or lost.</summary>
    private static StagePlan Sample(int moves)
    {
        var map = new MapSheet("Sample")
        {
            Moves = moves,
            ScoreTarget = 6000,
            Goals = [new(MissionType.bSlate), new(MissionType.fSlate), new(MissionType.Block, 45, (int)BlockType.RedBlock)],
        };
        // Slates lie behind the middle of the board and in front of four cells of row 8, two at
        // either side, which gives both slate goals something to clear.
        foreach (var cell in Reach.Diamond(GameManager.GetIdx(4, 4), radius: 2))
            map.Back[cell] = (int)TileType.BSlateLv1;
        foreach (var x in (ReadOnlySpan<int>)[0, 1, 7, 8])
            map.Front[GameManager.GetIdx(x, 8)] = (int)TileType.FSlateLv1;
        return StagePlan.Of(SampleStage, map);
    }

    /// <summary>
    /// Each call follows the stage with a new run and a new player of the same seed. The run
    /// returns in the frame in which the turn ends, so one more frame is played before anyone looks
    /// at the game.
    /// </summary>
    private static void MakeMove(HeadlessGame game)
    {
        new StageRun(game).TryMove(new Player(Policy.Greedy, seed: 1));
        game.Step();
    }

    /// <summary>
    /// Returns at the stage's result and drops the outcome; the move count of the sample has to
    /// bring about the one that the sight is named for.
    /// </summary>
    private static void PlayOut(HeadlessGame game) => new StageRun(game).Finish(Policy.Greedy, seed: 1);

    private static void Select(Booster booster, HeadlessGame game) => game.Click($"Bottom/BottomBar/{booster.ButtonName}");

    /// <summary>
    /// The stored progress gives at least one of each booster, so the count is set to 0 first. The
    /// texts are refreshed because the count is set behind the screen's back. Selecting the booster
    /// then leads to its shop.
    /// </summary>
    private static void RunOutOf(Booster booster, HeadlessGame game)
    {
        game.Manager.SetItemNum(booster.Index, 0);
        game.Manager.mFieldUI!.UpdateText();
    }
}
