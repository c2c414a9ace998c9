namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The stages that show their topic before play, on every start.</summary>
    public static IReadOnlyList<int> arrTutorialStageIndex { get; } =
        [1, 2, 3, 4, 5, 6, 7, 8, 18, 21, 31, 41, 51, 66, 86, 111, 146, 191, 251, 301, 351, 401, 451];

    /// <summary>The one tutorial popup of the game scene. It ends with that scene.</summary>
    public Node? mTutorialPopUp { get; private set; }

    public void Init_Tutorial()
    {
        if (mTutorialPopUp is not { IsDestroyed: false })
            mTutorialPopUp = World.Instantiate(Prefabs.UI + "TutorialPopup", World.Scenes.Find("UI Root"));
        mTutorialPopUp.SetActive(false);
    }

    public bool CheckTutorial() => arrTutorialStageIndex.Contains(miStageNo);

    public void StartTutorial()
    {
        mTutorialPopUp!.SetActive(true);
        mTutorialPopUp.Get<TutorialPopupUI>().Show();
        PushUIFocus(mTutorialPopUp);
    }
}
