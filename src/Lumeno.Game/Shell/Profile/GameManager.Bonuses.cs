namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    private DateTime m_AttendTime;

    /// <summary>When attendance was last counted.</summary>
    public DateTime AttendTime
    {
        get => m_AttendTime;
        set => EncryptedPlayerPrefs.SetString(StoredKeys.AttendTime, StoredText.Of(m_AttendTime = value));
    }

    /// <summary>A new day was counted, and the lobby has yet to open the attendance popup.</summary>
    public bool bAttendPopUpShow { get; set; }

    /// <summary>The rewards of push messages that wait for their popup.</summary>
    public Dictionary<string, string> PushRewardDic { get; } = [];

    public void CheckAttend()
    {
        AttendTime = StoredText.ToMoment(EncryptedPlayerPrefs.GetString(StoredKeys.AttendTime)) ?? DateTime.MinValue;
        bAttendPopUpShow = AttendTime.Date != World.Now.Date;
        if (bAttendPopUpShow)
            AttendTime = World.Now;
        else
            ShowPushRewardPopup();
    }

    /// <summary>Takes over the gold of a push message that has arrived. What is no amount of coins is dropped.</summary>
    public void TakePushReward()
    {
        if (LumenoGame.Current.PushRewardInbox.Take() is { } gold && PushRewardInbox.CoinsOf(gold) > 0)
            PushRewardDic[PushRewardInbox.GoldKey] = gold;
    }
}
