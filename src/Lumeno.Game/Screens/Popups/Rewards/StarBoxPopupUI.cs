/*
 * Runs the star box from the closed box to the payment. Show offers Get_Btn; OpenBox draws and
 * stores both rewards, plays the burst and later shows the two collecting buttons. Reward_Btn,
 * AD_Btn and a Leave after the rewards have appeared end in Collect, which grants the rewards,
 * takes the stars and closes. Until then the rewards exist only in this popup, so leaving earlier
 * costs nothing and gives nothing.
 */
namespace Lumeno.Game.Screens;

/// <summary>
/// The star box: it opens on two rewards of different kinds, which are collected as they are or doubled by an
/// advertisement. The stars are paid only on collecting.
/// </summary>
public sealed partial class StarBoxPopupUI : UIContainer
{
    // The highest draw, of 0 to 100, that gives each kind.
    private const int CoinChance = 40;
    /// <summary>
    /// The thresholds are cumulative: 0 to 40 is 41 draws of 101, 41 to 55 is 15, 56 to 75 is 20
    /// and 76 to 100 is 25.
    /// </summary>
    private const int RainBowChance = 55;
    private const int CrossChance = 75;
    private const int AxeChance = 100;

    private const float RevealSeconds = 0.4f;

    private Animator present_box = null!;
    private Node Get_Btn = null!;
    private Node Reward_Btn = null!;
    private Node AD_Btn = null!;
    private Node Reward_1_Obj = null!;
    private Node Reward_2_Obj = null!;

    /// <summary>
    /// The values double as indexes into GiftKind.All, so the order of both must agree.
    /// </summary>
    public enum StarboxRewardType
    {
        Coin,
        RainBowChance,
        CrossChance,
        AxeChance,
    }

    /// <summary>
    /// Holds the undoubled amount, in coins or items and not in portions; Collect applies the
    /// doubling.
    /// </summary>
    public (StarboxRewardType Kind, int Amount) Reward1 { get; private set; }

    public (StarboxRewardType Kind, int Amount) Reward2 { get; private set; }

    private Sprite Reward_1_Icon => Reward_1_Obj.Get<Sprite>("Icon");

    private Label Reward_1_Label => Reward_1_Obj.Get<Label>("Label");

    private Sprite Reward_2_Icon => Reward_2_Obj.Get<Sprite>("Icon");

    private Label Reward_2_Label => Reward_2_Obj.Get<Label>("Label");

    private Label OpenLabel => Get_Btn.Get<Label>("Label");

    private Label ReceiveLabel => Reward_Btn.Get<Label>("Label");

    public static StarboxRewardType KindOf(int draw) => draw switch
    {
        <= CoinChance => StarboxRewardType.Coin,
        <= RainBowChance => StarboxRewardType.RainBowChance,
        <= CrossChance => StarboxRewardType.CrossChance,
        _ => StarboxRewardType.AxeChance,
    };

    public void Show()
    {
        Open();
        Tween.After(Node, 0.2f, () => Get_Btn.SetActive(true));
        SetChildBtn(Node.Find("Button"));
    }

    public void GetReward() => Collect(doubled: false);

    public void CB_GetReward() => Collect(doubled: true);

    public override void ChangeLanguage()
    {
        SetMessage("Title", "StarBox_Title");
        OpenLabel.Text = LM.GetMsg("Open_Present_Box");
        ReceiveLabel.Text = LM.GetMsg("Get_Present");
        SetText("Button/AD_Btn/Label", LM.GetMsg("Get_Present") + " x2");
    }

    protected override void OnCreate()
    {
        present_box = Node.Get<Animator>("present_box");
        (Get_Btn, Reward_Btn, AD_Btn) = (Node.Find("Button/Get_Btn"), Node.Find("Button/Reward_Btn"), Node.Find("Button/AD_Btn"));
        (Reward_1_Obj, Reward_2_Obj) = (Node.Find("Rewards/Reward_1_Obj"), Node.Find("Rewards/Reward_2_Obj"));
        base.OnCreate();
    }

    protected override void OnBackKey() => Leave();

    protected override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "Get_Btn":
                OpenBox();
                break;
            case "Reward_Btn":
                GetReward();
                break;
            case "AD_Btn":
                // When no advertisement is on offer, the player still gets the plain rewards.
                if (!AdmobManager.Instance.OfferRewardAD(CB_GetReward))
                    GetReward();
                break;
            case "BtnClose":
                Leave();
                break;
        }
    }

    /// <summary>
    /// The price is taken before a marker is set, because the marker would raise it. The first box
    /// sets FirstStarBox, the second SecondStarBox, and later ones set SecondStarBox again without
    /// effect.
    /// </summary>
    private static void CalcuStarCount()
    {
        Game.StarBoxCount -= Game.GetStarBoxGoalCount();

        // The markers of the first two boxes raise the cost of the next.
        var marker = EncryptedPlayerPrefs.HasKey(StoredKeys.FirstStarBox) ? StoredKeys.SecondStarBox : StoredKeys.FirstStarBox;
        EncryptedPlayerPrefs.SetInt(marker, 1);
    }

    /// <summary>
    /// The range leaves out its upper bound, hence the + 1 to reach 100.
    /// </summary>
    private int Draw() => World.Rules.Range(0, AxeChance + 1);

    /// <summary>Draws two kinds that differ.</summary>
    private (StarboxRewardType, StarboxRewardType) TestRandom()
    {
        // When the two match, both are drawn again and not just the second, so neither has an
        // edge. About 29 percent of pairs match, so few turns are needed.
        while (true)
        {
            var (first, second) = (KindOf(Draw()), KindOf(Draw()));
            if (first != second)
                return (first, second);
        }
    }

    private (StarboxRewardType, int) SetReward(StarboxRewardType kind, Sprite icon, Label label)
    {
        // A draw of 85 gives coins 2 portions of 50, labelled X100, and gives the Cannon 3
        // portions of 1, labelled X3.
        var gift = GiftKind.All[(int)kind];
        var amount = gift.PortionsFor(Draw()) * gift.Unit;
        (icon.Name, label.Text) = (gift.Sprite, $"X{amount}");
        return (kind, amount);
    }

    /// <summary>
    /// The holder stays inactive until the delay is over, and Leave reads that as a reward not yet
    /// seen.
    /// </summary>
    private void Reveal(Node holder)
    {
        holder.SetScale(0);
        Tween.After(Node, RevealSeconds, () =>
        {
            holder.SetActive(true);
            Tween.Scale(holder, 1, 0.8f);
        });
    }

    private void OpenBox()
    {
        var (FirstType, SecondType) = TestRandom();
        Reward1 = SetReward(FirstType, Reward_1_Icon, Reward_1_Label);
        Reward2 = SetReward(SecondType, Reward_2_Icon, Reward_2_Label);
        Reveal(Reward_1_Obj);
        Reveal(Reward_2_Obj);
        // Hidden at once, so that the box cannot be drawn twice.
        Get_Btn.SetActive(false);
        present_box.SetTrigger("Open");
        Node.Get<ParticleEmitter>("Burst").Play();
        SoundManager.Play(eSoundType.Box_Open);
        // The flight takes 0.64 seconds and the pause 0.4, so the collecting buttons come 1.04
        // seconds after the opening.
        Tween.Value(Node, 0, 150, 0.64f, FlyApart).Then(() => Tween.After(Node, 0.4f, OfferRewards));
    }

    private void FlyApart(float distance)
    {
        Reward_1_Obj.LocalPosition = new Vector2(distance, 1.14f * distance);
        Reward_2_Obj.LocalPosition = new Vector2(-distance, 1.14f * distance);
    }

    private void OfferRewards()
    {
        SoundManager.Play(eSoundType.Box_Show);
        Reward_Btn.SetActive(true);
        AD_Btn.SetActive(true);
    }

    /// <summary>Rewards that have been seen are collected, not dropped.</summary>
    private void Leave()
    {
        if (Reward_1_Obj.ActiveSelf)
            GetReward();
        else
            ClickCloseButton();
    }

    private void Collect(bool doubled)
    {
        // An advertisement's reward can arrive after the rewards were collected by hand.
        if (mbClose || IsDestroyed)
            return;

        foreach (var (kind, amount) in (ReadOnlySpan<(StarboxRewardType, int)>)[Reward1, Reward2])
            GiftKind.All[(int)kind].Grant(doubled ? 2 * amount : amount, "starboxpopup", doubled);

        // The stars go before the counters are refreshed, which then show what is left.
        CalcuStarCount();
        Game.mLobbyUI?.UpdateText();
        Game.mLobbyUI?.SetStarBoxCountLabel();
        if (Game.mSceneType == SceneType.Game)
            Game.mFieldUI.UpdateText();
        Game.mResultPopupUI?.SetStarBoxCountLabel();
        ClickCloseButton();
    }

    private void ClickCloseButton()
    {
        // Drops the delayed steps still waiting on this node, so that no reward or button appears
        // while the popup closes.
        Tween.Cancel(Node);
        SoundManager.Play(eSoundType.BtnCancel);
        present_box.Node.SetActive(false);
        Close(() =>
        {
            // Undoes the switch-off that the result popup made when it opened this box.
            AdmobManager.Instance.SettingNativeADColliderActive(true);
            Game.HidePopup(true);
        });
    }
}
