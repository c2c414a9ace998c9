namespace Lumeno.Game.Shell;

// The profile is written through to the store on every change; there is no separate step that saves it.
public sealed partial class GameManager
{
    public const int BoosterKinds = 3;

    private const int StartingCoins = 500;
    private const int StartingBoosters = 1;

    private readonly int[] iItemNum = new int[BoosterKinds];
    private int mStarBoxCount;

    /// <summary>The store held no clear level when this run started: it is the very first.</summary>
    public bool bFirstActivateException { get; private set; }

    /// <summary>The highest cleared stage.</summary>
    public int iClearLevel
    {
        get;
        set => EncryptedPlayerPrefs.SetInt(StoredKeys.ClearLevel, field = Math.Clamp(value, 0, Constant.MaxStage));
    }

    public int iCoin
    {
        get;
        set => EncryptedPlayerPrefs.SetInt(StoredKeys.Coin, field = Math.Max(value, 0));
    }

    /// <summary>The stars collected towards the next star box.</summary>
    public int StarBoxCount
    {
        get => mStarBoxCount;
        set => EncryptedPlayerPrefs.SetInt(StoredKeys.StarCount, mStarBoxCount = Math.Clamp(value, 0, Constant.MaxStarCount));
    }

    /// <summary>A time stamp that the store and the save record carry; nothing in play changes it.</summary>
    public int iAdTime
    {
        get;
        set => EncryptedPlayerPrefs.SetInt(StoredKeys.AdTime, field = value);
    }

    public int GetItemNum(int index) => iItemNum[index];

    public void SetItemNum(int index, int count) =>
        EncryptedPlayerPrefs.SetInt(StoredKeys.ItemNum(index), iItemNum[index] = Math.Max(count, 0));

    /// <summary>Grants coins, or takes them when the amount is negative. The balance never overflows.</summary>
    public void AddCoins(int amount) => iCoin = int.CreateSaturating((long)iCoin + amount);

    public void AddItems(int index, int count) => SetItemNum(index, int.CreateSaturating((long)iItemNum[index] + count));

    public int GetStarBoxGoalCount() =>
        !EncryptedPlayerPrefs.HasKey(StoredKeys.FirstStarBox) ? 10
        : !EncryptedPlayerPrefs.HasKey(StoredKeys.SecondStarBox) ? 30
        : Constant.StarGoalCount;

    public bool IsStarBoxCountPossible() => StarBoxCount >= GetStarBoxGoalCount();

    /// <summary>A value that is there but fails its digest loads as 0, not as the gift of a fresh profile.</summary>
    private static int Stored(string key, int whenAbsent = 0) =>
        EncryptedPlayerPrefs.HasKey(key) ? EncryptedPlayerPrefs.GetInt(key) : whenAbsent;

    private void LoadProfile()
    {
        bFirstActivateException = !EncryptedPlayerPrefs.HasKey(StoredKeys.ClearLevel);
        iClearLevel = Stored(StoredKeys.ClearLevel);
        iFocusStateIndex = iClearLevel;
        iCoin = Stored(StoredKeys.Coin, StartingCoins);
        StarBoxCount = Stored(StoredKeys.StarCount);
        iAdTime = Stored(StoredKeys.AdTime);
        for (var index = 0; index < BoosterKinds; index++)
            SetItemNum(index, Stored(StoredKeys.ItemNum(index), StartingBoosters));
    }
}
