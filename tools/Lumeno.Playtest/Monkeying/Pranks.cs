/*
 * PlayOne draws one weighted entry from Repertoire, carries it out and returns a phrase for the
 * diary. The pranks share the pointer: a press sets it, a move shifts it and a release happens
 * where it then is, so Hold, Move and LetGo from separate calls join into one long gesture.
 * Nothing here steps the game; the monkey does that between pranks, so a click or swipe begins and
 * ends between the same two frames.
 */
namespace Lumeno.Playtest.Monkeying;

/// <summary>
/// What a monkey does between two frames. A press may stay held over any number of the pranks that follow.
/// </summary>
internal sealed class Pranks(HeadlessGame game, RandomStream dice)
{
    /// <summary>
    /// The weights are relative and add up to 114, so a click aimed at a button comes up about 35
    /// times in 100 and a mishap about 9 times.
    /// </summary>
    private static readonly (int, Func<Pranks, string>)[] Repertoire =
    [
        (40, pranks => pranks.Click(pranks.AimAtAButton())),
        (8, pranks => pranks.Click(pranks.AimOnwards())),
        (12, pranks => pranks.Click(pranks.pointer)),
        (10, pranks => pranks.Click(pranks.Anywhere())),
        (10, pranks => pranks.Swipe()),
        (4, pranks => pranks.Hold()),
        (4, pranks => pranks.Move()),
        (4, pranks => pranks.LetGo()),
        (2, pranks => pranks.Wheel()),
        (6, pranks => pranks.PressBack()),
        (1, pranks => pranks.Minimise()),
        (3, pranks => pranks.Draw()),
        (10, pranks => pranks.mishaps.CauseOne()),
    ];

    private readonly Mishaps mishaps = new(game, dice);
    private readonly DrawList picture = new();
    /// <summary>
    /// Where the last press or move left it. One entry clicks here again, which can hit the same
    /// spot twice in a row.
    /// </summary>
    private Vector2 pointer;

    private InputRouter Input => game.World.Input;

    /// <summary>Says what it did.</summary>
    public string PlayOne() => dice.Weighted(Repertoire)(this);

    private Vector2 Anywhere() => dice.PointOnScreen();

    /// <summary>Mostly one that can be pressed, but sometimes one that lies behind a popup or off the screen.</summary>
    private Vector2 AimAtAButton()
    {
        var buttons = LiveButtons();
        if (buttons.Count == 0)
            return Anywhere();

        var button = dice.Pick(buttons);
        // With no tries the first pick stands even if it is covered. Otherwise up to ten new picks
        // look for a button that is topmost at its own position, and the last one is taken if none
        // is.
        var tries = dice.OneIn(4) ? 0 : 10;
        while (tries-- > 0 && Input.Pick(button.Node.ScreenPosition) != button)
            button = dice.Pick(buttons);

        // Quitting is a dull way to spend the time.
        var quits = button.Node.Path.EndsWith("ExitPopup/Bottom/BtnYes", StringComparison.Ordinal);
        // Nine times in ten a press meant for the button that quits goes to a random point
        // instead.
        return quits && !dice.OneIn(10) ? Anywhere() : button.Node.ScreenPosition;
    }

    /// <summary>What leads to the next new stage, which chance alone would seldom find.</summary>
    private Vector2 AimOnwards() => LiveButtons().Select(button => button.Node)
        .FirstOrDefault(node => node.Name == "BtnNext" || node.TryGet<StageItem>()?.mStageItemData?.IsCurrent == true)
        ?.ScreenPosition ?? AimAtAButton();

    /// <summary>
    /// Takes every enabled collider with a click handler in the active part of the tree, including
    /// those that are covered or off the screen.
    /// </summary>
    private List<Collider> LiveButtons()
    {
        var buttons = new List<Collider>();
        Collect(game.World.Scenes.Root);
        return buttons;

        // The hidden pools hold most of the tree.
        void Collect(Node node)
        {
            if (node.TryGet<Collider>() is { Enabled: true, Click: not null } button)
                buttons.Add(button);
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].IsActive)
                    Collect(node.Children[i]);
            }
        }
    }

    private string PressAt(Vector2 point)
    {
        // A move may have carried the pointer off the screen, so a press brings it back to the
        // edge.
        pointer = Vector2.Clamp(point, Screen.Bounds.Min, Screen.Bounds.Max);
        Input.PointerDown(pointer);
        return Input.Pick(pointer)?.Node.Path ?? "nothing";
    }

    private string Click(Vector2 point)
    {
        // The target is named before the release, which may open or close something under the
        // pointer.
        var target = PressAt(point);
        LetGo();
        return $"clicks {target}";
    }

    private string Swipe()
    {
        var target = PressAt(Anywhere());
        Move();
        LetGo();
        return $"swipes from {target}";
    }

    /// <summary>
    /// The press is not released here. It lasts until a later prank lets go or a CalmPlayer cancels
    /// it.
    /// </summary>
    private string Hold() => $"holds {PressAt(dice.OneIn(2) ? AimAtAButton() : Anywhere())}";

    private string Move()
    {
        // The three factors give a nudge, a drag or a throw of up to 900, and the result is not
        // kept on the screen.
        pointer += dice.InsideUnitCircle() * dice.OneOf(10, 120, 900);
        Input.PointerMove(pointer);
        return "moves the pointer";
    }

    private string LetGo()
    {
        Input.PointerUp(pointer);
        return "lets go";
    }

    private string Wheel()
    {
        // One turn in four is multiplied by 100, which gives up to 300 either way.
        Input.Wheel(Anywhere(), dice.Range(-3f, 3f) * dice.OneOf(1, 1, 1, 100));
        return "turns the wheel";
    }

    private string PressBack()
    {
        Input.PressBackKey();
        return "presses the back key";
    }

    private string Minimise()
    {
        game.World.SetPaused(true);
        // The clock moves while the game is paused, so on its return up to ten hours have gone by
        // without a frame.
        game.Setup.Clock.Now += TimeSpan.FromMinutes(dice.Range(0, 600));
        game.World.SetPaused(false);
        return "minimises the window";
    }

    private string Draw()
    {
        // Nothing reads the list afterwards, but an exception thrown while it is filled ends the
        // run as a fault.
        picture.Fill(game.World);
        return "looks";
    }
}
