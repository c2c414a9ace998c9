namespace Lumeno.Game.Shell;

// The openers of the popups that interrupt or end a stage.
public sealed partial class GameManager
{
    /// <summary>The open result popup, or null.</summary>
    public ResultPopupUI? mResultPopupUI { get => Living(field); private set; }

    /// <summary>Opens the pause popup and stops game time. The popup has no use for the callback of the next stage.</summary>
    public void ShowPausePopup(
        PausePopupUI.OptionCallback? ListCallback,
        PausePopupUI.OptionCallback? RetryCallback,
        PausePopupUI.OptionCallback? NextCallback)
    {
        OpenPopup<PausePopupUI>("PausePopup", popup => popup.Show(ListCallback, RetryCallback));
        Time.Scale = 0;
    }

    public void ShowSkillShopPopup(string sName, string sExplanation, BtnSkill eBtnSkill, int iCount, int iNum)
    {
        FacebookManager.Log("c_skillshop_popup", "scene_game", $"{miStageNo}");
        OpenPopup<SkillShopPopupUI>("SkillShopPopup", popup => popup.Show(sName, sExplanation, eBtnSkill, iCount, iNum));
    }

    public void ShowNoMovesPopup() => OpenPopup<NoMovesPopupUI>("NoMovesPopup", popup => popup.Show());

    public void ShowResultPopup(
        ResultPopupUI.ResultCallback? RetryCallback,
        ResultPopupUI.ResultCallback? NextCallback,
        PausePopupUI.OptionCallback? CloseCallback)
    {
        AdmobManager.Instance.HideBannerAD();
        mResultPopupUI = OpenPopup<ResultPopupUI>("ResultPopup", popup =>
        {
            AdmobManager.Instance.SetResultPopupObj(popup.Node);
            popup.Show(RetryCallback, NextCallback, CloseCallback);
        });
    }
}
