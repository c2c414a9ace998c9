namespace Lumeno.Game.Screens;

/// <summary>The coins that a push message brought.</summary>
public sealed class PushRewardPopup : BonusPopup
{
    private static string Gold => Game.PushRewardDic.GetValueOrDefault(PushRewardInbox.GoldKey, "");

    public static Node Template() => Template<PushRewardPopup>("PushRewardPopup",
        Group("Deco_Win",
            Picture("Coins", "CoinPileLarge").At(y: -20).Scaled(1.35f).With(Motion.Looping(Channel.Scale, 1.8f, [1, 1.04f, 1]))),
        Kit.Button("BtnCheck", ButtonStyle.Primary, width: 300));

    public void Show()
    {
        OpenBonus();
        m_Reward_Label.Text = Gold;
    }

    // A later message replaces the gift even now, and what is shown must be what is paid.
    protected override void Loop()
    {
        if (!mbClose)
            m_Reward_Label.Text = Gold;
    }

    protected override void GetAttendReward()
    {
        Game.AddCoins(PushRewardInbox.CoinsOf(Gold));
        Game.PushRewardDic.Clear();
    }
}
