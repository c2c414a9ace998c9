using static Lumeno.Game.Shell.TK_SoundEffect;

namespace Lumeno.Game.Screens;

/// <summary>The switches for music and effects that the pause and settings popups share. Both are remembered.</summary>
public static class SoundToggles
{
    public static string MusicIcon => Sound.bBGMMute ? "icon_music_push" : "icon_music_normal";

    public static string EffectsIcon => Sound.bEffectWaveMute ? "icon_effect_push" : "icon_effect_normal";

    private static SoundManager Sound => SoundManager.Instance!;

    public static void ToggleMusic()
    {
        Sound.bBGMMute = !Sound.bBGMMute;
        Sound.SetBGMMute(Sound.bBGMMute);
        Apply(eAudioSourceType.bgm, StoredKeys.BgmMute, Sound.bBGMMute);
    }

    public static void ToggleEffects()
    {
        Sound.bEffectWaveMute = !Sound.bEffectWaveMute;
        Apply(eAudioSourceType.effect, StoredKeys.WaveMute, Sound.bEffectWaveMute);
    }

    private static void Apply(eAudioSourceType kind, string key, bool isMuted)
    {
        foreach (var carrier in Sound.tk_audiosource.Where(carrier => carrier.soundType == kind))
        {
            // The many that wait hidden in the pools must not all sound at once.
            carrier.audioSource.Mute = isMuted;
            if (isMuted)
                carrier.audioSource.Stop();
            else if (carrier.IsRunning)
                carrier.audioSource.Play();
        }

        EncryptedPlayerPrefs.SetString(key, StoredText.Of(isMuted));
    }
}
