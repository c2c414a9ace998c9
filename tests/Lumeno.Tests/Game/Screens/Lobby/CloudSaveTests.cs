/*
 * Drives saving and loading of the player's progress through the lobby's settings popup, against
 * game services that the tests script. The constructor opens a lobby with 200 stages cleared and
 * goes to that popup, and xUnit builds a new instance per case, so no state passes between them.
 * Tests put bytes into SavedGames through LoadFromCloud or let BtnSave write them, press BtnLoad,
 * and compare the notice with the belongings, stars and stored preferences that result.
 */
using System.Text;

namespace Lumeno.Tests.Game.Screens.Lobby;

public sealed class CloudSaveTests : IDisposable
{
    private const string SavedGame = "player-1_DATA";
    private const string LoadFailed = "게임 데이터 로드 실패 : InvalidData";
    /// <summary>
    /// Stage, Coin and both StarValue entries lie outside what the game accepts, while the three
    /// item counts are valid. A load turns them into stage 800, 0 coins and 3 and 0 stars.
    /// </summary>
    private const string Record = """
        {"ID":"player-1","Stage":"900","Coin":"-5","ADTime":"0","AttendTime":"x",
        "ItemCount":["4","5","6"],"StarValue":["7","-1"]}
        """;

    private readonly TestGame game =
        TestGame.InLobby(cleared: 200, prepare: _ => EncryptedPlayerPrefs.SetInt("miStarNum_200", 2));

    public CloudSaveTests() => game.ClickThrough("Top/BtnOption", "OptionPopup");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_load_brings_back_what_was_saved_and_the_list_with_it()
    {
        game.Hammer("BtnSave");
        Assert.Equal("Save Complete", game.ReadNotice());
        Assert.Equal("OptionPopup", game.Focus.Name);

        (game.Manager.iClearLevel, game.Manager.iCoin) = (3, 1);
        // Progress, coins, one booster and one star count are all altered after the save, so the
        // old values can only come back through the load.
        game.Manager.SetItemNum(1, 9);
        EncryptedPlayerPrefs.SetInt("miStarNum_200", 0);
        game.Click("BtnLoad");

        Assert.Equal("로딩 데이터 로컬에 있음", game.ReadNotice());
        Assert.Equal([500, 1, 1, 1], game.Belongings);
        Assert.Equal(2, game.StageButton(200).mStageItemData!.miStarNum);
        Assert.True(game.StageButton(201).mStageItemData!.IsCurrent);
    }

    [Fact]
    public void An_edited_local_copy_gives_way_to_the_saved_game_whose_values_are_held_to_their_ranges()
    {
        // The local copy differs from the cloud record in Coin alone: 99999 against -5. The 0
        // coins expected below show that the cloud record was applied, with -5 raised to 0.
        game.Setup.Preferences.SetString("SaveData", Record.Replace("-5", "99999"));
        Assert.Equal("게임 데이터 로드 성공", LoadFromCloud(Encoding.UTF8.GetBytes(Record)));

        Assert.Equal([0, 4, 5, 6], game.Belongings);
        // StarValue has entries for stages 1 and 2 only, so 7 becomes 3 and -1 becomes 0, while
        // stage 200 keeps the 2 stars set before the lobby opened.
        Assert.Equal([3, 0, 2], new[] { 1, 2, 200 }.Select(stage => EncryptedPlayerPrefs.GetInt(StoredKeys.StageStars(stage))));
        Assert.True(game.StageButton(800).mStageItemData!.mbClear);
    }

    [Fact]
    public void A_record_that_arrives_in_a_stage_shows_its_boosters()
    {
        using var playing = TestGame.OnBoard("R G B");

        playing.Manager.UnpackJson(Record);

        Assert.Equal("5", playing.TextAt("Bottom/BottomBar/BtnItem2/NumBack/Label"));
    }

    [Fact]
    public void A_bad_record_changes_nothing()
    {
        // Three entries are no usable record at all, one lacks the Coin key, and the last is well
        // formed but belongs to another player ID.
        string[] wrong = ["not json", "[]", "{}", Record.Replace("Coin", "Gold"), Record.Replace("player-1", "player-2")];

        Assert.All([.. wrong.Select(Encoding.UTF8.GetBytes), .. Damage.Of(Record)], record =>
        {
            Assert.Equal(LoadFailed, LoadFromCloud(record));
            game.ReadNotice();
        });
        // Checked once after all the records, so a change made by one of them would still show
        // here. The missing SaveData key proves that a refused record is not kept as a local copy
        // either.
        Assert.Equal([500, 1, 1, 1], game.Belongings);
        Assert.Equal((200, false), (game.Manager.iClearLevel, game.Setup.Preferences.HasKey("SaveData")));
    }

    [Theory]
    [InlineData(null, SavedGameStatus.Success, SavedGameStatus.Success)]
    [InlineData("player-1", SavedGameStatus.StorageError, SavedGameStatus.Success)]
    [InlineData("player-1", SavedGameStatus.Success, SavedGameStatus.StorageError)]
    public void No_failure_blocks_the_next_save_or_load(string? account, SavedGameStatus open, SavedGameStatus transfer)
    {
        (game.GameServices.Account, game.GameServices.OpenResult, game.GameServices.TransferResult) = (account, open, transfer);
        game.Click("BtnSave");
        game.Run(0.1f);
        game.Click("BtnLoad");
        game.Run(0.1f);

        // A flag left set after a failure would block the next attempt, so both must be down
        // whether the account, the opening or the transfer failed.
        Assert.Equal((false, false), (game.Manager.isSaving, game.Manager.isLoading));
        Assert.Empty(game.GameServices.SavedGames);
    }

    private string LoadFromCloud(byte[] record)
    {
        // Written straight into the store, so a load can be tested with bytes that BtnSave would
        // not produce.
        game.GameServices.SavedGames[SavedGame] = record;
        game.Click("BtnLoad");
        game.Run(0.1f);
        return game.ReadNotice();
    }
}
