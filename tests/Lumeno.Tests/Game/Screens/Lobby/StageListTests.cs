/*
 * Tests the lobby's stage list: the look of its buttons, scrolling by wheel, thumb and drag, and
 * the banner row that the server's configuration adds. The list has 800 stages but only a few row
 * nodes, which are filled again as it scrolls, so a StageButton stands for a stage only while its
 * row is in use. Banner tests go through WithConfig, which makes the game fetch a scripted
 * configuration, and BannerRows, which looks for the banner in the grid's data.
 */
namespace Lumeno.Tests.Game.Screens.Lobby;

public sealed class StageListTests
{
    /// <summary>As much of a 420 x 97 PNG file as the headless device reads.</summary>
    private static readonly string BannerFile =
        Convert.ToBase64String([0x89, .. "PNG"u8, .. new byte[12], 0, 0, 1, 164, 0, 0, 0, 97]);

    [Fact]
    public void Stages_show_their_progress_and_only_open_ones_start()
    {
        using var game = TestGame.InLobby(cleared: 10, prepare: _ => EncryptedPlayerPrefs.SetInt("miStarNum_10", 2));

        Assert.Equal(("StageItem_Icon", 2, false), Look(game.StageButton(10)));
        Assert.Equal(("StageItem_Now", 0, true), Look(game.StageButton(11)));
        Assert.Equal(("StageItem_Lock", 0, false), Look(game.StageButton(12)));

        // A locked stage must not even begin a change of scene, so this is checked at once and
        // without waiting.
        game.Click(game.StageButton(12).Node);
        Assert.False(game.Manager.IsChangingScene);

        game.Click(game.StageButton(11).Node);
        game.WaitFor("FieldUI");
        Assert.Equal(11, game.Manager.miStageNo);
        Assert.Contains("c_scene_stage Scene_Lobby 11", game.Analytics.AppEvents);
        Assert.Null(game.Manager.mLobbyUI);

        // Reduces a button to its background, the number of lit stars and whether it pulses, which
        // together tell cleared, current and locked apart.
        static (string Face, int Stars, bool Pulses) Look(StageItem button) => (
            button.Node.Get<Sprite>("Back").Name,
            button.Node.Find("Stars").Children.Count(star => star.IsActive),
            button.Node.Get<ScaleTweener>().Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(403)]
    [InlineData(799)]
    public void The_list_opens_with_the_current_stage_in_reach(int cleared)
    {
        using var game = TestGame.InLobby(cleared);
        var current = game.StageButton(cleared + 1).Node;
        // Picking a point 80 below the button's centre must still hit that button, so it is not
        // just somewhere on the list but visible and free to be pressed.
        Assert.Same(current, game.World.Input.Pick(current.ScreenPosition - new Vector2(0, 80))?.Node);
    }

    [Fact]
    public void The_wheel_passes_every_stage_with_one_screenful_of_rows()
    {
        using var game = TestGame.InLobby();
        var seen = new HashSet<int>();
        // The set gathers the stage numbers met after each notch. A notch that moved the list by
        // more than is on show would leave a gap in 1 to 800.
        for (var notch = 0; notch < 260; notch++)
        {
            game.World.Input.Wheel(Vector2.Zero, -1);
            game.Step(3);
            seen.UnionWith(game.StageButtons.Select(button => button.mStageItemData!.miNo));
        }

        Assert.Equal(Enumerable.Range(1, 800), seen.Order());
        // Seven row nodes are all there are after the whole journey, so rows were reused and not
        // added.
        Assert.Equal(7, game.Manager.mLobbyUI!.GetStageGrid().Node.Children.Count);
        Assert.InRange(game.StageButton(800).Node.ScreenPosition.Y, -450, -300);
    }

    [Fact]
    public void The_thumb_drags_the_list_to_its_end_and_no_further()
    {
        using var game = TestGame.InLobby();
        game.World.Input.PointerDown(game.Focus.Find("Center/List/ScrollBar/Thumb").ScreenPosition);
        // The release comes with no move before it and lies at the far end of the bar, so the list
        // has to follow the release point itself and stop at stage 800.
        game.World.Input.PointerUp(new Vector2(347, -630));
        game.Step();
        Assert.InRange(game.StageButton(800).Node.ScreenPosition.Y, -450, -300);
    }

    [Fact]
    public void A_drag_scrolls_starts_no_stage_and_leaves_a_list_that_allocates_nothing()
    {
        using var game = TestGame.InLobby(cleared: 400);
        var grid = game.Manager.mLobbyUI!.GetStageGrid();
        var (before, point) = (grid.Offset, game.StageButton(401).Node.ScreenPosition);

        // The button travels with the pointer, so it is still under it when that lets go.
        game.World.Input.PointerDown(point);
        // Ten frames of 25 drag the list by 250. More than that after the release can only come
        // from coasting.
        for (var frame = 0; frame < 10; frame++)
        {
            game.World.Input.PointerMove(point += new Vector2(0, 25));
            game.Step();
        }

        game.World.Input.PointerUp(point);
        // Long enough for the list to come to rest, because the allocation check below is about a
        // list at rest.
        game.Run(5);
        Assert.True(grid.Offset > before + 250, "The list coasts on.");
        Assert.Equal("LobbyUI", game.Focus.Name);

        // The counter covers the current thread only, which is the one that steps the game. A
        // single object created per frame would make the two readings differ.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Run(2);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(0, 1, "https://example.com/promo", true)]
    [InlineData(12, 3, "file:///etc/passwd", false)]
    [InlineData(13, 4, "", false)]
    public void The_banner_follows_the_last_cleared_row_and_opens_only_web_links(int cleared, int row, string link, bool opens)
    {
        using var game = WithConfig(
            cleared, $$"""{"result":0,"bannerUID":7,"androidUrl":"{{link}}","bannerImage":"{{BannerFile}}"}""");
        Assert.Equal([row], BannerRows(game));

        game.Click(game.Focus.ComponentsBelow<Sprite>().Single(sprite => sprite.Node is { Name: "Banner", IsActive: true }).Node);
        // A file link or an empty one is ignored when the banner is pressed; only the https one
        // reaches the device.
        Assert.Equal(opens ? [link] : [], game.Setup.Device.Opened);
        Assert.Equal("LobbyUI", game.Focus.Name);

        // A second run of the same day asks nothing and shows the stored one.
        using var again = TestGame.InLobby(cleared, game.Setup);
        Assert.Empty(again.Web.Requests);
        Assert.Equal([row], BannerRows(again));
    }

    [Theory]
    [InlineData("""{"result":0,"bannerUID":0,"bannerImage":"IMAGE"}""")]
    [InlineData("""{"result":1405,"bannerUID":7,"bannerImage":"IMAGE"}""")]
    [InlineData("""{"result":0,"bannerUID":7,"bannerImage":"not base64!"}""")]
    [InlineData("""{"result":0,"bannerUID":7,"bannerImage":"AAAA"}""")]
    public void A_refused_or_broken_configuration_gives_no_banner(string answer)
    {
        using var game = WithConfig(cleared: 0, answer.Replace("IMAGE", BannerFile));
        // The request did go out, so the missing banner is due to the answer and not to a fetch
        // that never happened.
        Assert.Single(game.Web.Requests);
        Assert.Empty(BannerRows(game));
    }

    // The configuration is fetched once a day, and the first day of a year has a lower day of the year than the last.
    [Theory]
    [InlineData("2030-12-31 23:59", "2031-01-01 00:01", true)]
    [InlineData("2031-01-01 00:01", "2031-01-01 23:59", false)]
    [InlineData("2031-01-01 23:59", "2031-01-02 00:01", true)]
    public void The_configuration_is_fetched_again_on_the_next_day_also_in_a_new_year(string fetched, string now, bool asks)
    {
        var setup = new GameSetup { Clock = { Now = DateTime.Parse(now) }, Device = { IsNetworkReachable = true } };
        // Two minutes over midnight count as a new day, while almost 24 hours within one date do
        // not: the dates are compared, not the time passed.
        setup.Preferences.SetString(StoredKeys.ConfigTime, StoredText.Of(DateTime.Parse(fetched)));

        using var game = TestGame.AtTitle(setup);

        Assert.Equal(asks ? 1 : 0, game.Web.Requests.Count(request => request.StartsWith("config ")));
    }

    private static TestGame WithConfig(int cleared, string answer) => TestGame.InLobby(cleared, prepare: game =>
    {
        game.Setup.Device.IsNetworkReachable = true;
        // Twenty digits do not fit into 64 bits, so this is no readable time. The game must treat
        // it as never fetched and ask again, which these tests rely on.
        game.Setup.Preferences.SetString(StoredKeys.ConfigTime, "99999999999999999999");
        game.Web.AnswersByCommand["config"] = answer;
    });

    private static IEnumerable<int> BannerRows(TestGame game)
    {
        var grid = game.Manager.mLobbyUI!.GetStageGrid();
        // Searches the data and not the nodes, so the banner is found even when its row is
        // scrolled out of view.
        return Enumerable.Range(0, grid.CellDataCount).Where(row => ((StageItemDataBannerVer)grid.GetCellData(row)).isbanner);
    }
}
