namespace Lumeno.Game.Shell;

// The choice of two blocks for a booster that exchanges them. None of the three boosters makes one.
public sealed partial class GameManager
{
    /// <summary>The block that was chosen first.</summary>
    public BlockData? PrevData { get; set; }

    /// <summary>The exchange has its first block.</summary>
    public bool bItem2Enable { get; set; }

    /// <summary>Drops a pending choice; the screen calls it whenever the boosters are disarmed.</summary>
    public void Disable_Skill()
    {
        bItem2Enable = false;
        if (PrevData is null or { mbDeath: true })
            return;
        Tween.Cancel(PrevData.Node);
        PrevData.Node.SetScale(1);
    }
}
