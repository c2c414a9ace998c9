namespace Lumeno.Game.Shell;

/// <summary>A cue that waits for the next frame step.</summary>
/// <param name="miVolumeIndex">The effect source that will play it.</param>
internal readonly record struct AudioClipPlayData(SoundClip mAudioClip, float mfPitch, int miVolumeIndex);
