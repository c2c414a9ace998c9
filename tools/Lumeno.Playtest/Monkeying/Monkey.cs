using Lumeno.Playtest.Playing;

namespace Lumeno.Playtest.Monkeying;

/// <summary>
/// A player in three moods: it fools around, it plays a stage in earnest with a prank now and then, and from time to
/// time it hands the game to a <see cref="CalmPlayer"/>, who must find it in working order.
/// </summary>
internal sealed class Monkey(HeadlessGame game, RandomStream dice, Diary diary)
{
    private const int Second = FrameTime.FramesPerSecond;

    private readonly Pranks pranks = new(game, dice);
    private long lastFrame;

    private bool IsOver => game.Setup.Device.HasQuit || game.World.Time.Frame >= lastFrame;

    private bool IsOnTheBoard =>
        game.Manager.PeekUIFocus()?.TryGet<FieldUI>() is not null && game.World.Time.Holds == 0;

    /// <summary>Plays for so many frames, or until the game quits or, rarely, its window is closed.</summary>
    public void Play(long frames)
    {
        lastFrame = frames;
        while (!IsOver)
        {
            if (IsOnTheBoard && dice.OneIn(2))
                PlayInEarnest();
            else
                FoolAround();

            if (dice.OneIn(400))
                return;
            if (!game.Setup.Device.HasQuit && (IsOver || dice.OneIn(8)))
                HandOver();
        }
    }

    /// <summary>
    /// Messages may pile up, but a second copy of any other popup would pay, sell or leave a second time.
    /// </summary>
    private static void CheckForTwins(Node popupRoot)
    {
        var open = popupRoot.Children.Select(popup => popup.Get<UIContainer>())
            .Where(popup => popup is { mbClose: false } and not MsgPopupUI);
        if (open.CountBy(popup => popup.Node.Name).FirstOrDefault(kind => kind.Value > 1).Key is { } name)
            throw new BrokenPromiseException($"\"{name}\" is open twice.");
    }

    private void FoolAround()
    {
        for (var left = dice.Range(1, 20); left > 0 && !IsOver; left--)
            PlayAPrank();
    }

    private void PlayAPrank()
    {
        diary.Note(game, pranks.PlayOne());

        // Only patience earns a rewarded card's reward.
        var watches = game.World.Time.Holds > 0 && dice.OneIn(4);
        Wait(watches ? 6 * Second : dice.Range(0, dice.OneOf(1, 3, 6, 15, 40, 2 * Second)));
    }

    private void PlayInEarnest()
    {
        var player = new Player(dice.OneOf(Policy.Greedy, Policy.Greedy, Policy.Random), dice.Range(0, int.MaxValue));
        var pranksEvery = dice.OneOf(10, Second, 5 * Second, 60 * Second);
        var until = game.World.Time.Frame + (dice.Range(5, 180) * Second);
        while (!IsOver && IsOnTheBoard && game.World.Time.Frame < until)
        {
            if (dice.OneIn(pranksEvery))
                PlayAPrank();
            else if (game.Manager.mGameState != GameManager.GameState.InputWait || !game.IsSettled)
                Wait(1);
            else
                MakeAMove(player);
        }
    }

    private void MakeAMove(Player player)
    {
        if (player.Choose(game.Manager) is { } move)
        {
            diary.Note(game, $"moves {move} in stage {game.Manager.miStageNo}");
            game.Swipe(move.X, move.Y, move.Direction);
        }

        Wait(dice.Range(1, 12));
    }

    private void HandOver()
    {
        var usesTheKey = dice.OneIn(2);
        diary.Note(game, $"hands over to a calm player with {(usesTheKey ? "the back key" : "a pointer")}");
        new CalmPlayer(game, usesTheKey).Recover();
    }

    private void Wait(int frames)
    {
        for (; frames > 0 && !IsOver; frames--)
            game.Step();
        if (game.Manager.mPopupRoot is { Children.Count: > 1 } root)
            CheckForTwins(root);
    }
}
