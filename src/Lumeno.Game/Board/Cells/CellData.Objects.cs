/*
 * Ties a cell to the node tree that Template builds. OnCreate finds the children by name or path
 * and stores them in the fields that the drawing methods switch, rename and turn. Groups of four
 * are read by child order instead, so their order in Template must match the tuples here. SetData
 * uses Game and these fields, so it can run only after OnCreate.
 */
namespace Lumeno.Game.Board;

// The child objects through which a cell shows its tiles.
public sealed partial class CellData
{
    public Sprite mImgBack = null!, mImgBackTile = null!, mImgFrontTile = null!;
    public Sprite PrisonFront = null!, m_imgCaveDoor = null!;
    public Sprite mGoal_Up = null!, mGoal_Down = null!, mGoal_Left = null!, mGoal_Right = null!;
    public Sprite mWarp_Up = null!, mWarp_Down = null!, mWarp_Left = null!, mWarp_Right = null!;
    public Node mExtend_Up = null!, mExtend_Down = null!, mExtend_Left = null!, mExtend_Right = null!;
    public Node mPaintingObj = null!;
    public Node mPainting_1x2 = null!, mPainting_2x1 = null!, mPainting_2x2 = null!, mPainting_3x3 = null!;
    public Node m_imgCaveObj = null!, m_imgCaveAirplane = null!, PrisonObj = null!, mTorchSpriteAni = null!;
    public Node mBag_Close = null!, mBag_Open = null!, mIronBox_Lv1 = null!, mIronBox_Lv2 = null!, mBigCellBG = null!;
    public CellOutLine mOutLine = null!;

    private Node missionObj = null!;

    /// <summary>Where the picture of any front tile rests.</summary>
    private Vector2 ImgFrontTIleLocalPos;

    /// <summary>
    /// Built from the stored rest offset and not from the picture's current position, so moving the
    /// picture does not change the result.
    /// </summary>
    private Vector2 ImgFrontTIleWorldPos => Screen.ToWorld(Node.ScreenPosition + ImgFrontTIleLocalPos);

    protected override void OnCreate()
    {
        Game = GameManager.Instance;
        // The floor sprite sits on the cell's own node, so this lookup takes no child name.
        mImgBack = Node.Get<Sprite>();
        mImgBackTile = Node.Get<Sprite>("BackTile");
        mImgFrontTile = Node.Get<Sprite>("FrontTile");
        ImgFrontTIleLocalPos = mImgFrontTile.Node.LocalPosition;
        mTorchSpriteAni = Node.Find("SpriteAni/Torch");
        mOutLine = new CellOutLine(Node.Find("OutLine"));
        (mGoal_Up, mGoal_Down, mGoal_Left, mGoal_Right) = FourSprites(Node.Find("GoalTile"));
        (mWarp_Up, mWarp_Down, mWarp_Left, mWarp_Right) = FourSprites(Node.Find("Warp"));

        missionObj = Node.Find("MissionObj");
        (mExtend_Up, mExtend_Down, mExtend_Left, mExtend_Right) = Four(missionObj.Find("Extend"));
        mPaintingObj = missionObj.Find("Painting");
        (mPainting_1x2, mPainting_2x1, mPainting_2x2, mPainting_3x3) = Four(mPaintingObj);
        m_imgCaveObj = missionObj.Find("Cave");
        // Door and Airplane are looked up below the cave node, so that node must be found first.
        m_imgCaveDoor = m_imgCaveObj.Get<Sprite>("Door");
        m_imgCaveAirplane = m_imgCaveObj.Find("Airplane");
        PrisonObj = missionObj.Find("Prison");
        PrisonFront = PrisonObj.Get<Sprite>("FrontTile");
        mBag_Close = missionObj.Find("Bag/Bag_Close");
        mBag_Open = missionObj.Find("Bag/Bag_Open");
        // Box A is the picture of level 1 and box B that of level 2; DrawFront shows at most one
        // of them.
        mIronBox_Lv1 = missionObj.Find("IronboxA");
        mIronBox_Lv2 = missionObj.Find("IronboxB");
        mBigCellBG = missionObj.Find("BigCellBG");
    }

    /// <summary>
    /// Takes children by position and ignores their names; a group with fewer than four makes the
    /// indexing fail. Reordering a group in Template would silently swap sides, such as up with
    /// down.
    /// </summary>
    private static (Node, Node, Node, Node) Four(Node group) =>
        (group.Children[0], group.Children[1], group.Children[2], group.Children[3]);

    private static (Sprite, Sprite, Sprite, Sprite) FourSprites(Node group)
    {
        var (first, second, third, fourth) = Four(group);
        return (first.Get<Sprite>(), second.Get<Sprite>(), third.Get<Sprite>(), fourth.Get<Sprite>());
    }
}
