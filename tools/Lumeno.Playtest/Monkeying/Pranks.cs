namespace Lumeno.Playtest.Monkeying;

/// <summary>What a monkey does between two frames. A press may stay held over any number of the pranks that follow.</summary>
internal sealed class Pranks(HeadlessGame game, RandomStream dice, Diary diary)
{
    // Each says what it did.
    private static readonly (int, Func<Pranks, string>)[] Repertoire =
    [
        (40, pranks => pranks.Click(pranks.AimAtAButton())),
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
    private readonly List<Collider> buttons = [];
    private Vector2 pointer;

    private InputRouter Input => game.World.Input;

    public void PlayOne()
    {
        diary.Note(game, dice.Weighted(Repertoire)(this));
        if (game.Manager is { mSceneType: SceneType.Game } manager && (manager.mbSkillActivated || manager.mFieldUI.isSkillActive))
            diary.Sights.Add("a booster");
    }

    private Vector2 Anywhere() => dice.PointOnScreen();

    /// <summary>Mostly one that can be pressed, but sometimes one that lies behind a popup or off the screen.</summary>
    private Vector2 AimAtAButton()
    {
        buttons.Clear();
        CollectButtons(game.World.Scenes.Root);
        if (buttons.Count == 0)
            return Anywhere();

        var button = dice.Pick(buttons);
        for (var tries = dice.OneOf(0, 10, 10, 10); tries > 0 && Input.Pick(button.Node.ScreenPosition) != button; tries--)
            button = dice.Pick(buttons);

        // Quitting is a dull way to spend the time.
        var quits = button.Node.Path.EndsWith("ExitPopup/Bottom/BtnYes", StringComparison.Ordinal);
        return quits && !dice.OneIn(10) ? Anywhere() : Vector2.Clamp(button.Node.ScreenPosition, Screen.Bounds.Min, Screen.Bounds.Max);
    }

    private void CollectButtons(Node node)
    {
        if (node.TryGet<Collider>() is { Enabled: true, Click: not null } button)
            buttons.Add(button);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                CollectButtons(node.Children[i]);
        }
    }

    private string PressAt(Vector2 point)
    {
        Input.PointerDown(pointer = point);
        return $"{Input.Pick(point)?.Node.Path ?? "nothing"}";
    }

    private string Click(Vector2 point)
    {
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

    private string Hold() => $"holds {PressAt(dice.OneIn(2) ? AimAtAButton() : Anywhere())}";

    private string Move()
    {
        Input.PointerMove(pointer = Vector2.Clamp(pointer + (dice.InsideUnitCircle() * dice.OneOf(10, 120, 900)), Screen.Bounds.Min, Screen.Bounds.Max));
        return "moves the pointer";
    }

    private string LetGo()
    {
        Input.PointerUp(pointer);
        return "lets go";
    }

    private string Wheel()
    {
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
        game.Setup.Clock.Now += TimeSpan.FromMinutes(dice.Range(0, 600));
        game.World.SetPaused(false);
        return "minimises the window";
    }

    private string Draw()
    {
        picture.Fill(game.World);
        return "looks";
    }
}
