using static Lumeno.Game.Shell.GameManager.GameState;

namespace Lumeno.Playtest.Playing;

/// <summary>Follows a running stage from turn to turn, and notices when it has ended or hangs.</summary>
public sealed class StageRun(HeadlessGame driver)
{
    private const int StuckFrames = 120 * FrameTime.FramesPerSecond;

    // Shuffles and a finale pass through input wait, so they would never be stuck, however long they went round.
    private const int EndlessFrames = 10 * StuckFrames;

    // Longer than the game takes to find that it has to shuffle.
    private const int BlockedFrames = FrameTime.FramesPerSecond;

    private readonly GameManager game = driver.Manager;
    private readonly Node banner = driver.Manager.mFieldUI.Node.Find("Shuffle/Character");
    private int framesWithoutWait;
    private int framesSinceMove;
    private int? movesAtClear;

    /// <summary>How the stage ended; null while it goes on.</summary>
    public Outcome? End { get; private set; }

    /// <summary>The swaps that the board has accepted.</summary>
    public int Turns { get; private set; }

    /// <summary>How often the board had no move.</summary>
    public int Shuffles { get; private set; }

    /// <summary>Ends a won stage as its goals are met, for those who do not ask for the score.</summary>
    public bool SkipsFinale { get; set; }

    /// <summary>The finale, which spends the moves that are left, does not change it.</summary>
    public int MovesLeft => movesAtClear ?? game.miMoveCount;

    /// <summary>A careful player lets a banner pass first: a swap under it would be free, and flatter the stage.</summary>
    private bool IsPlayersTurn => game.mGameState == InputWait && driver.IsSettled && !banner.IsActive;

    /// <summary>Plays until a move can be made. False when the stage has ended instead.</summary>
    public bool AwaitTurn()
    {
        while (End is null && !IsPlayersTurn)
            Step();
        return End is null;
    }

    /// <summary>Plays the stage to its end.</summary>
    public Outcome Finish(Policy policy, int seed)
    {
        var player = new Player(policy, seed);
        while (AwaitTurn())
        {
            if (!TryMove(player) && !AwaitShuffle())
                End = Outcome.Blocked;
        }

        return End!.Value;
    }

    /// <summary>Makes a swipe and plays up to the frame in which its turn ends. False when the board refuses it.</summary>
    public bool Make(Swipe swipe)
    {
        driver.Swipe(swipe.X, swipe.Y, swipe.Direction);
        while (End is null && game.mGameState == DragWait)
            Step();

        var isAccepted = game.mGameState is BlockWait or Matching;
        if (isAccepted)
            (Turns, framesSinceMove) = (Turns + 1, 0);
        while (End is null && game.mGameState != InputWait)
            Step();
        return isAccepted;
    }

    /// <summary>Lets frames pass, or as many of them as the stage lasts.</summary>
    public void Wait(int frames)
    {
        for (var frame = 0; frame < frames && End is null; frame++)
            Step();
    }

    /// <summary>Gives a board without a move the time to start a shuffle. False when it does not.</summary>
    public bool AwaitShuffle()
    {
        for (var frame = 0; frame < BlockedFrames && End is null && IsPlayersTurn; frame++)
            Step();
        return End is not null || !IsPlayersTurn;
    }

    /// <summary>Makes a player's best move that the board accepts. False when there is none.</summary>
    internal bool TryMove(Player player)
    {
        var refused = new HashSet<Swipe>();
        while (AwaitTurn() && player.Choose(game, refused) is { } swipe)
        {
            if (Make(swipe))
                return true;
            refused.Add(swipe);
        }

        return End is not null;
    }

    private void Step()
    {
        var before = game.mGameState;
        driver.Step();
        if (game.mbStageComplete)
            movesAtClear ??= game.miMoveCount;
        if (game.mGameState == ShuffleWait && before != ShuffleWait)
            Shuffles++;

        var waits = game.mGameState == InputWait && (before != InputWait || IsPlayersTurn);
        framesWithoutWait = waits ? 0 : framesWithoutWait + 1;
        framesSinceMove++;
        End = game.mGameState switch
        {
            ResultClear => Outcome.Clear,
            ResultFail => Outcome.Fail,
            _ when SkipsFinale && game.mbStageComplete => Outcome.Clear,
            _ when framesWithoutWait > StuckFrames || framesSinceMove > EndlessFrames => Outcome.Stuck,
            _ => null,
        };
    }
}
