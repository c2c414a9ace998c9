namespace Lumeno.Tests.Game.Screens;

/// <summary>What the tests of the in-game screen and its popups share.</summary>
internal static class FieldFixtures
{
    /// <summary>Swiping (2, 1) up clears three reds. Another move waits on the right, so the board is never shuffled.</summary>
    public const string TwoMoves = """
        R R G # B B Y
        P Y R # G O B
        """;

    public static TestGame Stage(string settings = "", GameSetup? setup = null) =>
        TestGame.OnBoard($"{settings}\n{TwoMoves}", setup);

    extension(TestGame game)
    {
        public FieldUI Field => game.Manager.mFieldUI;

        public GameManager.GameState State => game.Manager.mGameState;

        public string FieldText(string path) => game.Field.Node.Get<Label>(path).Text;

        public TestGame ClearTheReds()
        {
            game.Swipe(2, 1, Direction.Up).Settle();
            return game;
        }

        /// <summary>Clicks a button of the bottom bar, and lets what it opens come to rest.</summary>
        public void ClickBar(string button)
        {
            game.Click(game.Field.Node.Find($"Bottom/BottomBar/{button}"));
            game.Run(0.25f);
        }

        public void OpenPause()
        {
            game.RunUntil(() => game.IsCalm);
            game.PressBack();
            game.Run(1);
        }

        public void StockAds()
        {
            game.Ads.HasStock = true;
            AdmobManager.Instance.LoadRewardAD();
        }

        public void WatchAd(bool toTheEnd = true)
        {
            game.Ads.CloseRewarded(toTheEnd);
            game.Step(2);
        }
    }
}
