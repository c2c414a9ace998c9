namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The in-game screen. Use it only while <see cref="mSceneType"/> is the game's.</summary>
    public FieldUI mFieldUI { get; private set; } = null!;

    public Camera mMainCamera { get; private set; } = null!;

    public void InitField()
    {
        mSceneType = SceneType.Game;
        mMainCamera = World.Scenes.Find("MainCamera").Get<Camera>();
        mFieldUI = World.Scenes.Find("UI Root/FieldUI").Get<FieldUI>();
        ResetStage();
    }

    /// <summary>The show of a cleared stage: its logo, its sounds and the character's dance. It opens no popup.</summary>
    public void ShowClearPopup()
    {
        mFieldUI.ClearLogoProgress();
        SoundManager.Play(eSoundType.StageClear_ClearLogo);
        SoundManager.Instance?.StopBGM();
        SoundManager.Instance?.PlayLoopEffectSound(eSoundType.Fever);
        mFieldUI.PlayCharacterAni(SpiritClips.Fever, true, 1.5f);
    }
}
