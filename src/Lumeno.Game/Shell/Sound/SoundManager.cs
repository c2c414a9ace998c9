namespace Lumeno.Game.Shell;

/// <summary>The game's one audio service: cues with their throttle, two looping sounds, and music.</summary>
public sealed partial class SoundManager : Component
{
    private const int miEffectWaveAudioSourceCount = 5;
    private const float mfEffectWaveVolume = 1;
    private const int LoudStarts = 2;
    private const int MostStarts = 4;
    private const int QuietSource = 2;
    private const float ShakeSeconds = 0.15f;
    private const float ShakeRadius = 0.0125f;

    /// <summary>The share of a clip's length in which its starts are counted.</summary>
    internal const float ThrottleWindow = 0.1f;

    private readonly Queue<AudioClipPlayData> mAudioClipPlayDataQueue = new();
    private SoundClip?[] m_Clips = [];
    private int[] soundCount = [];
    private ISoundSource[] maEffectWaveAudioSource = [];
    private ISoundSource mLoopEffectSource = null!;
    private ISoundSource mColorBombSource = null!;

    /// <summary>The manager, created on first use; null once the application has quit.</summary>
    public static SoundManager? Instance => LumenoGame.Current.bAppQuit
        ? null
        : sInstance ?? World.Current.Spawn(Group("SoundManager Instance")).Add<SoundManager>();

    public bool bEffectWaveMute { get; set; }

    /// <summary>Every living sound component of the templates.</summary>
    public List<TK_SoundEffect> tk_audiosource { get; } = [];

    /// <summary>The recent activations of those components, by clip name.</summary>
    internal Dictionary<string, int> tk_audiosourceCount { get; } = [];

    private static SoundManager? sInstance
    {
        get => LumenoGame.Current.SoundManager;
        set => LumenoGame.Current.SoundManager = value;
    }

    public static void Play(eSoundType cue, float pitch = 1) => Instance?.PlayerEffectOneShot(cue, pitch);

    /// <summary>Plays a cue, unless it has just been started four times. Heavy blasts also shake the board.</summary>
    public void PlayerEffectOneShot(eSoundType _type, float _fPitch)
    {
        if (soundCount[(int)_type] >= MostStarts)
            return;
        if (Shakes(_type))
            GameManager.Instance.ShakeCamera(ShakeSeconds, ShakeRadius);
        if (m_Clips[(int)_type] is { } clip)
            StartCounted((int)_type, clip, _fPitch);
    }

    public void PlayEffectWave(SoundClip oAudioClip, float fPitch, int iVolume)
    {
        if (!bEffectWaveMute)
            mAudioClipPlayDataQueue.Enqueue(new AudioClipPlayData(oAudioClip, fPitch, iVolume));
    }

    public void PlayLoopEffectSound(eSoundType type_)
    {
        if (!bEffectWaveMute && !(type_ == eSoundType.Fever && bBGMMute))
            Start(mLoopEffectSource, m_Clips[(int)type_], loop: true);
    }

    public void StopLoopEffectSound() => mLoopEffectSource.Stop();

    public void PlayColorBombLoopSound()
    {
        if (!bEffectWaveMute)
            Start(mColorBombSource, m_Clips[(int)eSoundType.Use_ColorBombLoop], loop: true);
    }

    public void StopColorBombLoopSound() => mColorBombSource.Stop();

    /// <summary>Takes both mute flags from the stored values.</summary>
    public void ReadMuteSettings()
    {
        bEffectWaveMute = EncryptedPlayerPrefs.GetBool(StoredKeys.WaveMute);
        bBGMMute = EncryptedPlayerPrefs.GetBool(StoredKeys.BgmMute);
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        sInstance = this;
        Init();
    }

    protected override void FrameStep()
    {
        while (!bEffectWaveMute && mAudioClipPlayDataQueue.TryDequeue(out var play))
            PlayEffectWaveCoroutine(play);
    }

    protected override void OnAppQuit() => LumenoGame.Current.bAppQuit = true;

    private static bool Shakes(eSoundType cue) => cue is eSoundType.Use_Bomb or eSoundType.Use_ColorBomb
        or eSoundType.Matching_BombX2 or eSoundType.Matching_BombXLineBomb or eSoundType.Matching_ColorBombX2;

    private static void Start(ISoundSource source, SoundClip? clip, bool loop, float position = 0)
    {
        source.Stop();
        (source.Clip, source.Loop, source.Position) = (clip, loop, position);
        source.Play();
    }

    private void Init()
    {
        var (audio, resources) = (World.Host.Audio, World.Host.Resources);
        maEffectWaveAudioSource = new ISoundSource[miEffectWaveAudioSourceCount];
        for (var i = 0; i < miEffectWaveAudioSourceCount; i++)
            (maEffectWaveAudioSource[i] = audio.CreateSource()).Volume = mfEffectWaveVolume / (i + 1);
        (mBGMAudioSource, mLoopEffectSource, mColorBombSource) =
            (audio.CreateSource(), audio.CreateSource(), audio.CreateSource());
        m_Clips = Array.ConvertAll(Enum.GetValues<eSoundType>(), cue => resources.Sound(CueFiles.PathOf(cue)));
        soundCount = new int[m_Clips.Length];
        ReadMuteSettings();
    }

    // A one-shot ends by itself, so there is nothing to wait for.
    private void PlayEffectWaveCoroutine(AudioClipPlayData play)
    {
        var source = maEffectWaveAudioSource[play.miVolumeIndex];
        source.Pitch = play.mfPitch;
        source.PlayOneShot(play.mAudioClip);
    }

    // The lapse of the count cannot be cancelled, or a cue might stay mute for the rest of the run.
    private void StartCounted(int cue, SoundClip clip, float pitch)
    {
        PlayEffectWave(clip, pitch, ++soundCount[cue] <= LoudStarts ? 0 : QuietSource);
        Tween.After(Node, clip.Length * ThrottleWindow, () => soundCount[cue] = 0).Essential();
    }
}
