namespace Lumeno.Tests.Desktop.Window;

[Trait("Category", "Window")]
public sealed class BlastTests
{
    private const int Carpets = 9;

    /// <summary>
    /// The carpet's blast lasts for seconds, and the store tells when it has begun. That the next one can be fired
    /// shows that the game came through the last.
    /// </summary>
    [Fact]
    public void TheWindowIsResizedMinimisedAndClosedInTheMiddleOfABlast()
    {
        using var desktop = new VirtualDesktop();
        desktop.GiveBoosters(Booster.Carpet, Carpets);
        var (store, key) = (desktop.Preferences, StoredKeys.ItemNum(Booster.Carpet.Index));

        using var twin = TestGame.AtTitle();
        var title = Landmark.OfSprite(twin.World, "TitleBackdrop");
        var start = twin.Focus.Find("Btn_Start").ScreenPosition;
        twin.StartStage(1).Run(1);
        var undimmed = Landmark.OfText(twin.World, LM.GetMsg("YourScore"));
        var button = twin.Focus.Find($"Bottom/BottomBar/{Booster.Carpet.ButtonName}").ScreenPosition;
        var corner = twin.Manager.CurrentMap.Cells.First(cell => cell.Block is not null).Node.ScreenPosition;

        var game = new RunningGame(desktop);
        game.WaitFor(title);
        game.WaitUntil(() => !game.Shows(title), "the title to go", () => game.Click(start));

        StartBlast();
        game.Resize(1250, 1200);
        StartBlast();
        game.Minimise();
        game.Restore();
        var left = StartBlast();

        Assert.Equal((0, ""), game.Close());
        Assert.Equal((left, 500), (store.Load()[key], store.Load()[StoredKeys.Coin]));

        int StartBlast()
        {
            var before = store.Load()[key];
            game.WaitUntil(() => !store.Load()[key].Equals(before), "a carpet to fly", () =>
            {
                // Escape closes the tutorial, and puts away a carpet that was selected too early.
                if (!game.Shows(undimmed))
                    game.PressEscape();
                game.Click(button);
                game.Click(corner);
            });
            return (int)store.Load()[key];
        }
    }
}
