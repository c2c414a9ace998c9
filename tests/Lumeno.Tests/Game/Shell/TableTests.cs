/*
 * Loads small handmade tables in place of some of the game's own and checks the records they
 * become, the faults that broken ones report, and the language picked from the device. The overlay
 * replaces chosen resources on top of the real content, and a test adds its own replacement before
 * starting a game on it.
 */
namespace Lumeno.Tests.Game.Shell;

public sealed class TableTests
{
    private const string Stage = "1\t0\t0\t1\tM\t\t\t\t\t\t1\t0\t0\t0\t0\t0\t0\t0\t0\n";
    private const string Map = "M\t20\t3\t0\t0\t1\t15\t0\t0\t0\t0\t3000\t1\t0\t1\t1\t1\t0\t0\n";

    // 405 fields, numbered, on lines of five: the grouping counts fields, not lines.
    private static readonly string Cells =
        string.Join("\r\n", Enumerable.Range(0, 405).Chunk(5).Select(line => string.Join('\t', line)));

    /// <summary>
    /// The stage table has two rows for stage 1, with maps M and N; the loaded record must name M,
    /// the first.
    /// </summary>
    private readonly TableOverlay tables = new TableOverlay(GameSetup.Content)
        .With(StageTable.Resource, Stage + Stage.Replace('M', 'N'))
        .With(MapTable.Resource, Map)
        .With("Table/M_Kor", Cells);

    [Fact]
    public void Tables_load_one_a_frame_into_their_records()
    {
        // The message table has a byte order mark, a surplus column, a bare carriage return as
        // line end and the key "a" twice. The first text wins, with [n] and | turned into line
        // breaks.
        using var game = new TestGame(new GameSetup
        {
            Resources = tables.With("Table/Message_Eng", "\uFEFFa\tone[n]two|three\textra\ra\tsecond\n"),
        });

        Assert.Equal(0, game.Manager.miMaxStageNo);
        Assert.Equal(16, game.RunUntil(() => game.Manager.CompliteLoad));

        var map = game.Manager.mMapTable.Get("M")!;
        Assert.Equal(("one\ntwo\nthree", ""), (LM.GetMsg("a"), LM.GetMsg("Start")));
        Assert.Equal((1, "M"), (game.Manager.miMaxStageNo, game.Manager.mStageTable.Get(1)!.mMapName[0]));
        Assert.Equal((20, 15, 3000), (map.miMoveCount, map.miM_Count[0], map.miS_Count));
        // The five layers take turns, nine fields at a time, so a board row spans 45 fields. Index
        // 10 is row 1, column 1: field 45 + 1 = 46 for the blocks, and 9 more for each further
        // layer.
        Assert.Equal(
            ["46", "55", "64", "73", "82"],
            new[] { map.maBlock, map.maBTile, map.maFTile, map.maDir, map.maWarpIndex }.Select(layer => layer[10]));
    }

    [Theory]
    [InlineData("Table/StageData_Kor", Stage + "\n", "line 2: field 1 is not an integer")]
    [InlineData("Table/MapData_Kor", "M\t20", "line 1: field 3 is missing")]
    [InlineData("Table/M_Kor", "1\t2\t3", "has 3 codes")]
    [InlineData("Table/M_Kor", "1\tx_2", "\"x_2\" is not a Block code")]
    [InlineData("Table/Message_th", "missing", "missing")]
    [InlineData("Table/Message_Kor", "truncated", "does not decrypt")]
    public void A_broken_table_is_named_and_the_game_cannot_be_started(string resource, string text, string fault)
    {
        // The words "missing" and "truncated" stand for a resource without bytes and one cut to
        // its first 13; other text becomes the table itself.
        var broken = text switch
        {
            "missing" => tables.WithBytes(resource, null),
            "truncated" => tables.WithBytes(resource, tables.Bytes(resource)![..13]),
            _ => tables.With(resource, text),
        };
        using var game = new TestGame(new GameSetup { Resources = broken });
        game.WaitFor("TitleUI");

        game.Click("Btn_Start");

        // The title still opens, but with loading incomplete its start button must not begin a
        // change of scene.
        Assert.Equal((false, false, 0), (game.Manager.CompliteLoad, game.Manager.IsChangingScene, game.Manager.miMaxStageNo));
        var line = Assert.Single(game.Setup.Device.Faults);
        Assert.Contains(resource, line);
        Assert.Contains(fault, line);
    }

    /// <summary>
    /// For Chinese the script outranks the region: zh-Hans-HK is simplified, while zh-HK alone is
    /// traditional. A language without its own texts gets the English code but keeps its name.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "Kr", "Korean")]
    [InlineData("pt_BR.UTF-8", "Pt", "Portuguese")]
    [InlineData("zh-Hans-HK", "zhCN", "ChineseSimplified")]
    [InlineData("zh-HK", "zhTW", "ChineseTraditional")]
    [InlineData("sv-SE", "En", "Swedish")]
    [InlineData("nb_NO.UTF-8", "En", "Norwegian")]
    [InlineData("tlh", "En", "Unknown")]
    [InlineData("", "En", "Unknown")]
    public void The_language_follows_the_device(string tag, string code, string name)
    {
        using var game = new TestGame(new GameSetup { Device = { Language = tag } });

        Assert.Equal((code, name), (game.Manager.mCountryStr, LM.SystemLanguageName));
    }
}
