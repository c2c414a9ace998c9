namespace Lumeno.Game.Screens;

public sealed partial class FieldUI
{
    /// <summary>The mission popup, a booster in flight and a change of stage or scene each keep the buttons still.</summary>
    private bool TakesButtons => !bShowMission && !isSkillActive && IsSceneReady;

    /// <summary>The last turn is judged and the stage goes on, so no result can open over what the player opens.</summary>
    private bool IsPlayersTurn => IsWaitingForInput && Game.mbCheckMission && !Game.mbStageComplete;

    protected override void OnBackKey()
    {
        if (!TakesButtons || !IsPlayersTurn)
            return;

        if (IsBoosterSelected)
            DisableButton(true);
        else
            Pause();
    }

    protected override void OnClick(Node clicked)
    {
        if (!TakesButtons)
            return;

        switch (clicked.Name)
        {
            case "BtnOption" when IsPlayersTurn:
                Pause();
                break;
            case "Fade" or "SkillPopupCloseBtn":
                DisableButton(true);
                break;
            case "BtnAD":
                OnClickADBtn();
                break;
            case var name when Booster.OfButton(name) is { } booster && IsPlayersTurn:
                OnClickBooster(booster);
                break;
        }
    }

    private void Pause()
    {
        // A swipe that is still held would otherwise go on beneath the popup.
        World.Input.CancelGesture();
        Game.StopTwinkleProgress();
        Game.ShowPausePopup(Game.CB_ResultUI_GoLobby, Game.CB_ResultUI_Retry, Game.CB_ResultUI_Next);
    }
}
