namespace Lumeno.Game.Shell;

/// <summary>
/// A sound that a template carries. It plays when its node is created or shown, the more quietly the more often the
/// same clip has just been started.
/// </summary>
public sealed class TK_SoundEffect(eSoundType cue) : Component
{
    public enum eAudioSourceType
    {
        effect,
        bgm,
    }

    public ISoundSource audioSource { get; private set; } = null!;

    /// <summary>Which of the two mute settings it follows.</summary>
    public eAudioSourceType soundType { get; init; }

    /// <summary>It plays whenever its node is shown.</summary>
    public bool playOnAwake { get; init; } = true;

    public float delay { get; init; }

    public void PlayAudioClip()
    {
        if (delay > 0)
            Tween.After(Node, delay, audioSource.Play);
        else
            audioSource.Play();
    }

    protected override void OnCreate()
    {
        audioSource = World.Host.Audio.CreateSource();
        audioSource.Clip = World.Host.Resources.Sound(CueFiles.PathOf(cue));
        SoundManager.Instance?.tk_audiosource.Add(this);
        audioSource.Mute = IsMuted();

        // One that plays when it is shown is about to be, or is hidden and must keep quiet.
        if (!playOnAwake && !audioSource.Mute)
            PlayAudioClip();
    }

    protected override void OnActivate() => SettingSound();

    protected override void OnDestroyed()
    {
        audioSource.Dispose();
        SoundManager.Instance?.tk_audiosource.Remove(this);
    }

    private bool IsMuted() => SoundManager.Instance is not { } sound
        || (soundType == eAudioSourceType.effect ? sound.bEffectWaveMute : sound.bBGMMute);

    private void SettingSound()
    {
        if (SoundManager.Instance is not { } sound || audioSource.Clip is not { } clip)
            return;

        var counts = sound.tk_audiosourceCount;
        var recent = counts.GetValueOrDefault(clip.Name);
        counts[clip.Name] = recent + 1;
        Tween.After(sound.Node, clip.Length * SoundManager.ThrottleWindow, () => counts[clip.Name] = 0).Essential();

        audioSource.Mute = IsMuted();
        audioSource.Volume = recent switch { < 3 => 1, < 6 => 0.6f, < 9 => 0.3f, _ => 0.1f };
        if (playOnAwake && !audioSource.Mute)
            PlayAudioClip();
    }
}
