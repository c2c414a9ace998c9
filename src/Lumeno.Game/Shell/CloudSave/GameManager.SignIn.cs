/*
 * Signs the player in and out of the game services, and reports achievements and scores to them. A
 * caller names its purpose as an eLogInType, which TryGoogleLogIn turns into a success and a
 * failure callback. GoogleLogIn stores the outcome in isAutoLogin before it runs the matching one.
 * A player counts as signed in while the services give a PlayerId.
 */
namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    private bool m_isAutoLogIn;

    public delegate void LogInCallBack();

    /// <summary>What a sign-in is for.</summary>
    public enum eLogInType
    {
        Null,
        Title,
        Achieve,
        LeaderBoard,
        Save,
        Load,
        Option,
    }

    /// <summary>The cleared stages that earn the achievements.</summary>
    public static IReadOnlyList<int> AchievementStages { get; } = [1, 10, 25, 50, 100, 200, 300, 400, 600, 800];

    /// <summary>The last sign-in succeeded, so the next run signs in by itself.</summary>
    public bool isAutoLogin
    {
        get => m_isAutoLogIn;
        private set => EncryptedPlayerPrefs.SetBool(StoredKeys.AutoLogin, m_isAutoLogIn = value);
    }

    public void InitLogIn() => Services.GameServices.Activate(Settings.GameServices.AppId);

    public bool GoogleLogInCheck() => Services.GameServices.PlayerId is not null;

    public void GoogleNoTryLogIn() => GoogleLogIn(null, null);

    public void TryGoogleLogIn(eLogInType _type)
    {
        switch (_type)
        {
            case eLogInType.Title:
                // A failed sign-in leads to the lobby too, so it does not hold the player at the
                // title.
                GoogleLogIn(LoadLobby, LoadLobby);
                break;
            case eLogInType.Achieve:
                GoogleLogIn(Services.GameServices.ShowAchievements, null);
                break;
            case eLogInType.LeaderBoard:
                GoogleLogIn(Services.GameServices.ShowLeaderboard, null);
                break;
            case eLogInType.Save:
                // Starts again at TryGoogleSave and not at GoogleSave, because the first record
                // was made without a PlayerId and has to be rebuilt with it.
                GoogleLogIn(TryGoogleSave, () => isSaving = false);
                break;
            case eLogInType.Load:
                GoogleLogIn(GoogleLoad, () => isLoading = false);
                break;
            case eLogInType.Option:
                GoogleLogIn(RefreshSignInButton, null);
                break;
        }
    }

    public void GoogleLogOut()
    {
        isAutoLogin = false;
        Services.GameServices.SignOut();
        RefreshSignInButton();
    }

    /// <summary>Reports every achievement that a cleared stage has reached, also those reported before.</summary>
    public void UnlockAchievement(int _score)
    {
        // The stages ascend, so the loop can stop at the first one not reached: a score of 30
        // reports indexes 0 to 2 (stages 1, 10 and 25) and stops at 50. The achievement ids in the
        // settings must follow the same order.
        for (var i = 0; i < AchievementStages.Count && _score >= AchievementStages[i]; i++)
            Services.GameServices.ReportAchievement(Settings.GameServices.Achievements[i], 100);
    }

    public void ReportRanking(int _score) => Services.GameServices.ReportScore(Settings.GameServices.Leaderboard, _score);

    private void GoogleLogIn(LogInCallBack? _successCB, LogInCallBack? _failCB) => Services.GameServices.SignIn(succeeded =>
    {
        isAutoLogin = succeeded;
        (succeeded ? _successCB : _failCB)?.Invoke();
    });

    private void RefreshSignInButton() => mOptionPopupUI?.LogInOutTextSetting();
}
