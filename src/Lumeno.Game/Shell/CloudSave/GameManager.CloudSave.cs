/*
 * Packs the player's progress into a JSON record, writes it to a saved game of the game services,
 * and applies it again on loading. A save goes from TryGoogleSave through opening the game to
 * writing it; a load tries the encrypted local copy first, and otherwise opens and reads the saved
 * game. With nobody signed in, both go through TryGoogleLogIn, which re-enters them on success.
 * Callbacks link the steps, so isSaving and isLoading stay set until the last answer or a failure,
 * and m_SaveData holds the text meanwhile.
 */
using System.Text;
using System.Text.Unicode;

namespace Lumeno.Game.Shell;

// The messages here are shown as they stand, in every language.
public sealed partial class GameManager
{
    private const string LoadFailed = "게임 데이터 로드 실패 : ";

    private string m_SaveData = "";

    /// <summary>A save is under way, its sign-in included.</summary>
    public bool isSaving { get; private set; }

    /// <summary>A load is under way, its sign-in included.</summary>
    public bool isLoading { get; private set; }

    private static string SavedGameName => $"{Services.GameServices.PlayerId}_DATA";

    public void TryGoogleSave() => GoogleSave(CreateJson());

    /// <summary>Loads the local copy of the save record, and asks the game services only when there is none.</summary>
    public void TryGoogleLoad()
    {
        if (EncryptedPlayerPrefs.GetString(StoredKeys.SaveData) is { Length: > 0 } localCopy)
        {
            ShowNotice(UnpackJson(localCopy) ? "로딩 데이터 로컬에 있음" : LoadFailed + SavedGameStatus.InvalidData);
            return;
        }

        ShowNotice("로딩 데이터 로컬에 없음");
        GoogleLoad();
    }

    /// <summary>
    /// The stars have to come out in stage order from stage 1, because UnpackJson takes a star's
    /// position for its stage number.
    /// </summary>
    public string CreateJson() => new SaveRecord(
        Services.GameServices.PlayerId ?? "",
        iClearLevel,
        iCoin,
        iAdTime,
        m_AttendTime,
        [.. iItemNum],
        [.. mStageTable.GetDic().Values.Select(stage => stage.miStarNum)]).ToJson();

    /// <summary>Applies a save record. One that is broken, or not the signed-in player's, changes nothing.</summary>
    public bool UnpackJson(string _data)
    {
        // With nobody signed in, the record is compared with its own ID and passes, so a local
        // copy can be loaded while signed out.
        if (SaveRecord.Parse(_data) is not { } record || (Services.GameServices.PlayerId ?? record.ID) != record.ID)
            return false;

        (iClearLevel, iCoin, iAdTime, m_AttendTime) = (record.Stage, record.Coin, record.ADTime, record.AttendTime);
        // Parse refuses a record with fewer than BoosterKinds items, so the index stays in range;
        // surplus entries are ignored.
        for (var index = 0; index < BoosterKinds; index++)
            SetItemNum(index, record.ItemCount[index]);
        foreach (var (index, stars) in record.StarValue.Index())
        {
            // Position 0 belongs to stage 1. A stage that the table lacks is skipped, and a star
            // count of 7 becomes 3, both on the stage and in the preferences.
            if (mStageTable.Get(index + 1) is { } stage)
                EncryptedPlayerPrefs.SetInt(StoredKeys.StageStars(stage.miIndex), stage.miStarNum = Math.Clamp(stars, 0, 3));
        }

        SettingNowStageForStageItemScroll(iClearLevel);
        mLobbyUI?.RefreshUI();

        // A slow answer may find the player in a stage already.
        if (mSceneType == SceneType.Game && mbLoadGameComplete)
            mFieldUI.UpdateText();
        return true;
    }

    private void GoogleSave(string _data)
    {
        isSaving = true;
        m_SaveData = _data;
        if (GoogleLogInCheck())
            OpenSavedGame(SavedGameName, _saved: true);
        else
            TryGoogleLogIn(eLogInType.Save);
    }

    /// <param name="_saved">It is opened to be written, and not to be read.</param>
    private void OpenSavedGame(string _fileName, bool _saved) =>
        Services.GameServices.OpenSavedGame(_fileName, _saved ? OnSavedGameOpenedToSave : OnSavedGameOpenedToRead);

    private void OnSavedGameOpenedToSave(SavedGameStatus status, SavedGame? game)
    {
        if (status == SavedGameStatus.Success)
            SaveGame(game!, Encoding.UTF8.GetBytes(m_SaveData), World.Now.TimeOfDay);
        else
            isSaving = false;
    }

    private void SaveGame(SavedGame _data, byte[] _byte, TimeSpan _playTime) => Services.GameServices.WriteSavedGame(
        _data with { PlayedTime = _playTime, Description = $"Saved at {World.Now}" }, _byte, OnSavedGameWritten);

    private void OnSavedGameWritten(SavedGameStatus status)
    {
        isSaving = false;
        if (status != SavedGameStatus.Success)
            return;
        ShowNotice("Save Complete");
        // The text becomes the local copy only after the write has succeeded, so a failed save
        // leaves the earlier copy for TryGoogleLoad.
        EncryptedPlayerPrefs.SetString(StoredKeys.SaveData, m_SaveData);
    }

    private void GoogleLoad()
    {
        isLoading = true;
        if (GoogleLogInCheck())
            OpenSavedGame(SavedGameName, _saved: false);
        else
            TryGoogleLogIn(eLogInType.Load);
    }

    private void OnSavedGameOpenedToRead(SavedGameStatus status, SavedGame? game)
    {
        if (status == SavedGameStatus.Success)
            LoadGameData(game!);
        else
            EndLoad("구글 로드 실패 : " + status);
    }

    private void LoadGameData(SavedGame _data) => Services.GameServices.ReadSavedGame(_data, OnSavedGameDataRead);

    private void OnSavedGameDataRead(SavedGameStatus status, byte[] content)
    {
        var text = Encoding.UTF8.GetString(content);
        // GetString replaces broken bytes instead of failing, so the bytes are checked separately.
        // UnpackJson comes last because it applies the record as well as testing it: a failed read
        // or invalid bytes must not reach it.
        if (status == SavedGameStatus.Success && !(Utf8.IsValid(content) && UnpackJson(text)))
            status = SavedGameStatus.InvalidData;
        if (status == SavedGameStatus.Success)
            EncryptedPlayerPrefs.SetString(StoredKeys.SaveData, text);
        EndLoad(status == SavedGameStatus.Success ? "게임 데이터 로드 성공" : LoadFailed + status);
    }

    private void EndLoad(string message)
    {
        isLoading = false;
        ShowNotice(message);
    }
}
