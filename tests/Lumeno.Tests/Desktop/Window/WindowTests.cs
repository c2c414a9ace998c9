using Lumeno.Desktop.Audio;
using Lumeno.Playtest.Benching;

namespace Lumeno.Tests.Desktop.Window;

[Trait("Category", "Window")]
public sealed class WindowTests
{
    private static readonly (int Status, string Errors) CleanExit = (0, "");

    [Fact]
    public void OnASmallDesktopWithoutSoundItShowsTheLogoSurvivesResizingAndMinimisingAndCloses()
    {
        using var twin = new TestGame();
        twin.Run(1.2f);
        var logo = Landmark.OfSprite(twin.World, "TitleLogo");
        var title = Title();
        using var desktop = new VirtualDesktop(1366, 768);
        desktop.Environment["ALSOFT_DRIVERS"] = "none";
        desktop.Environment["ALSOFT_LOGLEVEL"] = "0";

        var game = new RunningGame(desktop);
        game.WaitFor(logo);
        Assert.True(game.Area is { Min.Y: >= 0, Max.Y: <= 768, Size.Y: > 600 }, $"The window is at {game.Area}.");

        game.Resize(1000, 500);
        game.WaitFor(title);
        Assert.False(game.Shows(logo));

        game.Minimise();
        Eventually.True(() => Rests(game.Process), "the minimised game to rest");
        game.Restore();
        game.WaitFor(title);
        Assert.Equal(CleanExit, game.Close());
    }

    [Theory]
    [InlineData("en_US.UTF-8", "en", "ko")]
    [InlineData("ko_KR.UTF-8", "ko", "en")]
    public void EscapeOnTheTitleAsksInTheDevicesLanguageAndYesQuits(string locale, string language, string otherLanguage)
    {
        var (question, yes) = QuitQuestion(language);
        using var desktop = new VirtualDesktop();
        desktop.Environment["LANG"] = locale;

        var game = new RunningGame(desktop);
        game.WaitFor(Title());
        game.PressEscape();
        game.WaitFor(question);
        Assert.False(game.Shows(QuitQuestion(otherLanguage).Question));
        game.Click(yes);

        Assert.Equal(CleanExit, game.Process.Finish());
        Assert.Equal(500, desktop.Preferences.Load()["iCoin"]);
    }

    [Fact]
    public void TheTitlePlaysItsMusic()
    {
        using var desktop = new VirtualDesktop();
        var game = new RunningGame(desktop);
        Eventually.True(() => desktop.Sound.Holds("Sound/BGM/Opening", atSeconds: 2), "the music");
        Assert.Equal(CleanExit, game.Close());
    }

    [Fact]
    public void WithTheMusicMutedNothingIsHeard()
    {
        using var desktop = new VirtualDesktop();
        var stored = new MemoryPreferences();
        using (new TestGame(new GameSetup { Preferences = stored }))
            EncryptedPlayerPrefs.SetBool("BgmMute", true);
        desktop.Preferences.Save(stored.Values);

        var game = new RunningGame(desktop);
        game.WaitFor(Title());
        var enough = desktop.Sound.Length + Mixer.Rate;
        Eventually.True(() => desktop.Sound.Length > enough, "a second of the title");
        Assert.Equal(CleanExit, game.Close());
        Assert.Equal(0, desktop.Sound.Peak, tolerance: 0.0001f);
    }

    [Fact]
    public void ASecondCopySaysSoAndLeavesTheFirstAlone()
    {
        using var desktop = new VirtualDesktop();
        var first = new RunningGame(desktop);

        Assert.Equal((1, "Lumeno: the game is already running.\n"), RunningGame.Launch(desktop).Finish());
        Assert.Equal(CleanExit, first.Close());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("/no/such/socket:0")]
    public void WithoutADisplayItSaysSoInOneLine(string? display)
    {
        using var desktop = new VirtualDesktop();
        desktop.Environment["DISPLAY"] = display;
        desktop.Environment["XDG_RUNTIME_DIR"] = null;

        Assert.Equal((1, "Lumeno: there is no display to open a window on.\n"), RunningGame.Launch(desktop).Finish());
    }

    private static Landmark Title()
    {
        using var twin = TestGame.AtTitle();
        return Landmark.OfSprite(twin.World, "TitleBackdrop");
    }

    private static (Landmark Question, Vector2 Yes) QuitQuestion(string language)
    {
        using var twin = TestGame.AtTitle(new GameSetup { Device = new HeadlessDevice { Language = language } });
        twin.PressBack();
        twin.Run(1);
        return (Landmark.OfText(twin.World, twin.TextAt("Center/Msg/Label")), twin.Focus.Find("Bottom/BtnYes").ScreenPosition);
    }

    private static bool Rests(ChildProcess process)
    {
        var before = process.ProcessorTime;
        Thread.Sleep(300);
        return process.ProcessorTime - before < TimeSpan.FromMilliseconds(15);
    }
}
