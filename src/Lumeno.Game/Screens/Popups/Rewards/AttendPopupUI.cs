/*
 * Draws one gift when shown and hands it out when closed. Show opens the popup through OpenBonus,
 * then CheckAttendReward fixes the kind and quantity; the profile gets nothing until the base
 * class calls GetAttendReward. In between, BtnAD can double the quantity through CB_AD, which also
 * removes that button. Once this popup is closed and hidden, CB_Close calls for the push reward
 * popup.
 */
namespace Lumeno.Game.Screens;

/// <summary>The daily bonus: one drawn reward, which an advertisement doubles.</summary>
public sealed class AttendPopupUI : BonusPopup
{
    private AttendRewardType m_Reward_Type;
    private int m_Reward_Quantity;
    private bool isadreward;

    /// <summary>
    /// The values are indexes into GiftKind.All, so both lists need the same order.
    /// </summary>
    public enum AttendRewardType
    {
        Coin,
        ColorBomb,
        LineLineBomb,
        PickAxe,
    }

    private GiftKind Gift => GiftKind.All[(int)m_Reward_Type];

    private int Amount => m_Reward_Quantity * Gift.Unit;

    private Sprite m_Reward_Icon => Node.Get<Sprite>("Deco_Win/RewardIcon");

    private Label m_ADBtn_Label => Node.Get<Label>("Bottom/BtnAD/BtnAD_Label");

    public static Node Template() => Template<AttendPopupUI>("AttendPopup",
        Group("Deco_Win",
            Picture("Cushion", "RewardCushion").At(y: -112).Scaled(1.1f),
            Picture("RewardIcon", "", 190, 190).At(y: 16).Floating()),
        Kit.Button("BtnAD", ButtonStyle.Gold, width: 440, icon: "IconWatchAd").WithLabelNamed("BtnAD_Label"),
        Kit.Button("BtnCheck", ButtonStyle.Primary, width: 440));

    /// <param name="draw">From 0 to 9999.</param>
    public static AttendRewardType KindOf(int draw) => draw switch
    {
        < 4000 => AttendRewardType.Coin,
        < 5500 => AttendRewardType.ColorBomb,
        < 7500 => AttendRewardType.LineLineBomb,
        _ => AttendRewardType.PickAxe,
    };

    public void Show()
    {
        OpenBonus();
        CheckAttendReward();
        m_ADBtn_Label.Text = LM.GetMsg("DailyBonus_Title") + "x2";
    }

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnAD")
            OnClickADBtn();
        else
            base.OnClick(clicked);
    }

    protected override void GetAttendReward() => Gift.Grant(Amount, "attend_popup", isadreward);

    protected override void CB_Close()
    {
        base.CB_Close();
        Game.ShowPushRewardPopup();
    }

    private void CheckAttendReward()
    {
        // The kind comes first, since Gift looks it up for the portions. A second draw of 850
        // becomes 85 percent, which for coins is 2 portions of 50, shown as +100.
        m_Reward_Type = KindOf(World.Rules.Range(0, 10000));
        m_Reward_Quantity = Gift.PortionsFor(World.Rules.Range(0, 1000) / 10);
        m_Reward_Icon.Name = Gift.Sprite;
        m_Reward_Label.Text = $"+{Amount}";
    }

    private void OnClickADBtn()
    {
        SoundManager.Play(eSoundType.BtnOK);
        AdmobManager.Instance.OfferRewardAD(CB_AD);
    }

    private void CB_AD()
    {
        // An advertisement can pay late: after a close the gift is settled, and a second payment
        // must not double it again.
        if (isadreward || mbClose || IsDestroyed)
            return;

        SoundManager.Play(eSoundType.Box_Open);
        isadreward = true;
        m_Reward_Quantity *= 2;
        m_Reward_Label.Text = $"+{Amount}";
        Tween.Scale(m_Reward_Label.Node, 1.2f, 0.2f).PingPong(1);
        Celebrate();

        var (doubling, confirm) = (Node.Find("Bottom/BtnAD"), Node.Find("Bottom/BtnCheck"));
        doubling.SetActive(false);
        // With the two rows at -203 and -307, the remaining button glides to -255, midway.
        Tween.MoveLocal(confirm, (doubling.LocalPosition + confirm.LocalPosition) / 2, 0.25f).Eased(Ease.OutCubic);
    }
}
