namespace Lumeno.Game.Shell;

public sealed partial class SoundManager
{
    private const string LobbyMusic = "Lobby";

    private static readonly string[] StageMusic = ["Playing01", "Playing02", "Playing03", "Playing04", "Playing05"];

    private ISoundSource mBGMAudioSource = null!;
    private float LobbyBGM_Time;
    private bool bgmMute;

    /// <summary>Set it first, then apply it with <see cref="SetBGMMute"/>.</summary>
    public bool bBGMMute
    {
        get => bgmMute;
        set => bgmMute = value;
    }

    /// <summary>Stops the music and, unless music is muted, plays this from its start.</summary>
    public void PlayBGM(string AudioClipName, bool bLoop) => PlayMusic(AudioClipName, bLoop, position: 0);

    /// <summary>Takes the lobby's music up where it was last stopped.</summary>
    public void PlayLobbyBGM() => PlayMusic(LobbyMusic, loop: true, LobbyBGM_Time);

    public void PlayRandomBGM()
    {
        if (bBGMMute)
            return;
        if (GameManager.Instance.mbShowStageClear)
            PlayBGM("result_popup", false);
        else
            PlayBGM(World.Looks.Pick(StageMusic), true);
    }

    public void StopBGM()
    {
        if (mBGMAudioSource is { IsPlaying: true, Clip.Name: LobbyMusic })
            LobbyBGM_Time = mBGMAudioSource.Position;
        mBGMAudioSource.Stop();
    }

    /// <summary>Silences the music, or starts it again: what still plays, or else the scene's own.</summary>
    public void SetBGMMute(bool bBGMMute)
    {
        mBGMAudioSource.Mute = bBGMMute;
        if (bBGMMute)
            mBGMAudioSource.Stop();
        else if (mBGMAudioSource.IsPlaying)
            mBGMAudioSource.Play();
        else
            PlaySceneMusic();
    }

    private void PlaySceneMusic()
    {
        switch (GameManager.Instance.mSceneType)
        {
            case SceneType.Lobby:
                PlayLobbyBGM();
                break;
            case SceneType.Game:
                PlayRandomBGM();
                break;
            default:
                PlayBGM("Opening", false);
                break;
        }
    }

    private void PlayMusic(string name, bool loop, float position)
    {
        if (bBGMMute)
            mBGMAudioSource.Stop();
        else
            Start(mBGMAudioSource, World.Host.Resources.Sound(CueFiles.MusicPath(name)), loop, position);
    }
}
