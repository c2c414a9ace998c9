namespace Lumeno.Game.Screens;

// The spirit beside the board rests, reacts to special blocks and celebrates the clear.
public sealed partial class FieldUI
{
    private static readonly string[] RestingClips = [SpiritClips.Idle, SpiritClips.Wave];
    private static readonly string[] ReactionClips = [SpiritClips.Point, SpiritClips.Somersault];

    private SkeletonAnimation mCharacterAni = null!;
    private bool mCharacterEnjoyAniLoopCheck;
    private UI2DSpriteAnimation mMarbleAniDummy = null!;

    /// <summary>Plays a clip. Asking for a reaction plays either of them, and only when the character is at rest.</summary>
    /// <param name="bLoop">The character stays in the clip, instead of going back to rest after one pass.</param>
    public void PlayCharacterAni(string clipName, bool bLoop, float timeScale)
    {
        if (ReactionClips.Contains(clipName))
        {
            if (!RestingClips.Contains(mCharacterAni.ClipName))
                return;
            clipName = World.Looks.Pick(ReactionClips);
        }

        mCharacterAni.Speed = timeScale;
        mCharacterAni.ClipName = clipName;
        mCharacterEnjoyAniLoopCheck = bLoop;
    }

    /// <summary>The frame that all lit marbles show, so that a newly lit one falls into step.</summary>
    public int GetMarbleDummyAniFrame() => mMarbleAniDummy.FrameIndex;

    private void BindCharacter()
    {
        mCharacterAni = Node.Get<SkeletonAnimation>("CharacterPanel/CharacterAnchor/Character");
        mCharacterAni.Completed += OnComplete;
        mMarbleAniDummy = Node.Get<UI2DSpriteAnimation>("DummyAnimation/marble_on_idle");
    }

    private void ResetCharacter() => PlayCharacterAni(SpiritClips.Idle, false, SpiritClips.RestingSpeed);

    /// <summary>There is only one spirit: it leaves its place while it appears on the mission or the logo.</summary>
    private void SetCharacterAway(bool isAway)
    {
        Tween.Cancel(mCharacterAni.Node);
        Tween.Fade(mCharacterAni.Node, isAway ? 0 : 1, 0.2f).Essential();
    }

    private void OnComplete(Clip finished)
    {
        if (!mCharacterEnjoyAniLoopCheck)
            PlayCharacterAni(World.Looks.Pick(RestingClips), false, SpiritClips.RestingSpeed);
    }
}
