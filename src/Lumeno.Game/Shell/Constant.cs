namespace Lumeno.Game.Shell;

/// <summary>The game-wide fixed values. Lengths are design units and times seconds, unless said otherwise.</summary>
public static class Constant
{
    public const string VERSION = "1.0.17";

    public const float SCREEN_WIDTH = Screen.Width;
    public const float SCREEN_HEIGHT = Screen.Height;
    public const int CELL_WIDTH = 75;
    public const int CELL_HEIGHT = 75;
    public const int CELL_X = 9;
    public const int CELL_Y = 9;
    public const int MAP_WIDTH = CELL_X * CELL_WIDTH;
    public const int MAP_HEIGHT = CELL_Y * CELL_HEIGHT;

    /// <summary>From one cell's centre to the next, in world units.</summary>
    public const float DISTANCE_CELL_BY_CELL = 0.1013514f;

    // Pool sizes.
    public const int MAX_RING_BLOCKDATA = 270;
    public const int MAX_RING_PBLOCKDATA = 180;
    public const int MAX_RING_PBLOCK2DATA = 8;
    public const int MAX_RING_PBOMBDATA = 100;
    public const int MAX_RING_PBOMB2DATA = 4;

    // Speeds, in units per second.
    public const int BlockAccel = 800;
    public const int BlockSpeed = 800;
    public const int BlockSwapSpeed = 800;
    public const int BlockMoveSpeed = 1200;

    // Timing.
    public const float Speed_ChangeSBlockDone = 0.1f;
    public const float mfDeathDelayTime = 0.3f;
    public const float TIME_SHOWHINT_DELAY = 0.3f;
    public const float CONVEYOR_MOVE_SPEED = 0.3f;
    public const float Time_LinebombEnd = 0.8f;
    public const float COLORBOMB_INTERVAL = 0.1f;
    public const float COLORBOMB_INTERVAL_MULTIPLIER = 0.9f;
    public const float COLORBOMB_DELAY = 1.8f;

    // Prices, rewards and limits.
    public const int PRICE_BUY_MOVECOUNT = 500;
    public const int PRICE_BUY_ITEM_1 = 200;
    public const int PRICE_BUY_ITEM_2 = 400;
    public const int PRICE_BUY_ITEM_3 = 1200;
    public const int RewardCoin = 100;
    public const int StarGoalCount = 50;
    public const int MaxStarCount = 300;
    public const int MaxStage = 800;

    /// <summary>The foot of an open stage's number in the lobby.</summary>
    public static readonly Color StageTopGradiant = new(1, 0.8549f, 0.749f);

    /// <summary>The top of a locked stage's number in the lobby.</summary>
    public static readonly Color StageNoTopGradiant = new(0.7568f, 0.7254f, 0.545f);

    /// <summary>The control point of a flying mission item's curve, in world units.</summary>
    public static readonly Vector2 MemQuestP1 = new(-0.1f, 0.1f);
}
