using static Lumeno.Game.Shell.GameManager.GameState;

namespace Lumeno.Game.Screens;

// The banner announces a shuffle, or that few moves are left. Either ends in a matching pass that uses no move.
public sealed partial class FieldUI
{
    private const float BannerHoldSeconds = 1;
    private const float BannerLeaveSeconds = 0.6f;

    private Tweener mTween_Shuffle = null!;
    private Node mShuffle_Character = null!;
    private Label mShuffle_Label = null!;
    private Routine? bannerTimer;

    // A matching pass now would drop the swapped pair's combination, or hand its free move on to the next turn.
    private bool IsPlayerActing => Game.mGameState is DragWait or DragBackWait || isSkillActive || Game.mbSkillActivated;

    public void ShowShuffle(bool isShufflePopup)
    {
        // A shuffle may follow right on the warning, whose timer must not end the wait for it.
        bannerTimer?.Stop();
        mShuffle_Label.Text = isShufflePopup ? "Shuffle~!" : LM.GetMsg("Few_move");
        mTween_Shuffle.Node.Get<Sprite>("Strip").Name = isShufflePopup ? "BannerShuffle" : "BannerFewMoves";
        mTween_Shuffle.Finished = isShufflePopup ? OnFinished_Shuffle : HideShuffle;
        mShuffle_Character.SetActive(true);
        mShuffle_Character.Get<SkeletonAnimation>().ClipName = isShufflePopup ? SpiritClips.Somersault : SpiritClips.Point;
        mTween_Shuffle.ResetToBeginning();
        mTween_Shuffle.PlayForward();
    }

    private void BindBanner()
    {
        mTween_Shuffle = Node.Get<Tweener>("Shuffle");
        mShuffle_Character = Node.Find("Shuffle/Character");
        mShuffle_Label = Node.Get<Label>("Shuffle/Label");
    }

    private void ResetBanner()
    {
        bannerTimer?.Stop();
        mTween_Shuffle.Enabled = false;
        mTween_Shuffle.ResetToBeginning();
        mShuffle_Character.SetActive(false);
    }

    private void OnFinished_Shuffle()
    {
        Game.ShuffleBlock();
        HideShuffle();
    }

    private void HideShuffle() => bannerTimer = StartRoutine(LeaveBanner());

    private IEnumerator<Wait> LeaveBanner()
    {
        yield return Wait.Seconds(BannerHoldSeconds);
        mTween_Shuffle.Finished = null;
        mTween_Shuffle.PlayReverse();

        while (IsPlayerActing)
            yield return Wait.Frame;
        if (!Game.mbStageComplete && Game.mGameState is InputWait or ShuffleWait or BlockWait or Matching)
        {
            // A turn that is under way matches by itself, and only becomes free.
            Game.bShuffleCheck = true;
            if (Game.mGameState != BlockWait)
                Game.mGameState = Matching;
        }

        yield return Wait.Seconds(BannerLeaveSeconds);
        mShuffle_Character.SetActive(false);
    }
}
