/*
 * Binds the nodes of the demo board to the fields that scripts work on, and returns the board to
 * its starting state. CellBlockInit has to run first, while the blocks still stand at home,
 * because a strBlock notes its home position when it is made. ResetBoard then stops the waiting
 * steps and restores blocks, cells and props. The frame depends on the floors, so it is drawn only
 * after the cells are reset.
 */
namespace Lumeno.Game.Tutorial;

// The demo board: 5 × 5 cells, numbered in reading order, with a block on each and as many spawn blocks above them.
// Every cycle uses the same objects, so the reset and the layout between them undo all that any script does.
public sealed partial class TutorialPopupUI
{
    private const int Side = 5;
    private const int Cells = Side * Side;
    /// <summary>
    /// Row 1, column 1, counted from 0: 1 × 5 + 1.
    /// </summary>
    private const int ChestCell = 6;
    private const string FloorSprite = "TileDefault";

    private bool bInit;
    private strCell[] mListCell = [];
    private strBlock[] mListBlock = [];
    private strBlock[] mListNewBlock = [];

    // The props, which are hidden until a script brings them on.
    private PangBlock[] mListPangBlock = [];
    /// <summary>
    /// Ordered as WideBlastWays, which is how WideBlast finds the one for a direction.
    /// </summary>
    private PangBlock[] mListPangBlock2 = [];
    private ColorBombBeam[] mListColorBombBeam = [];
    private Node[] mListGold = [];
    private Node[] mListCoin = [];
    private Node[] mListExtend = [];
    private Node mBombBlast = null!;
    private Node mBombBlast2 = null!;
    private Node mColorBombSpriteAni = null!;
    private Node mPainting = null!;
    private Node mBigCellBG = null!;

    private void CellBlockInit()
    {
        var board = Node.Find("CellBlockPanel");
        mListCell = Bind("DefaultPanel/List_Cell", node => new strCell(node));
        mListBlock = Bind("DefaultPanel/List_Block", node => new strBlock(node));
        mListNewBlock = Bind("DefaultPanel/List_NewBlock", node => new strBlock(node));
        mListPangBlock = Bind("List_PangBlock", node => node.Get<PangBlock>());
        mListPangBlock2 = Bind("List_PangBlock2", node => node.Get<PangBlock>());
        mListColorBombBeam = Bind("List_ColorBombBeam", node => node.Get<ColorBombBeam>());
        mListGold = Bind("List_Gold", node => node);
        mListCoin = Bind("List_Coin", node => node);
        mListExtend = Bind("DefaultPanel/List_Extend", node => node);
        mBombBlast = board.Find("Bomb_Blast");
        mBombBlast2 = board.Find("Bomb_Blast2");
        mColorBombSpriteAni = board.Find("ColorBombPanel/jewel_Action");
        mPainting = board.Find("PaintingPanel");
        mBigCellBG = board.Find("DefaultPanel/BigCellBG");
        mDiscLabel = Node.Get<Label>("Disc/DiscLabel");
        ConfirmLabel = Node.Get<Label>("BtnCheck/CheckLabel");
        bInit = true;

        // A child's place under its list becomes its index, so reordering the children renumbers
        // the cells, blocks or props that scripts name.
        T[] Bind<T>(string list, Func<Node, T> bind) => [.. board.Find(list).Children.Select(bind)];
    }

    private void ResetBoard()
    {
        // Steps timed by At hang on this node, so a script that was interrupted cannot go on over
        // the fresh board. Blocks and cave doors cancel their own tweens in their Reset.
        Tween.Cancel(Node);
        SettingBlocksOriginPos();
        SettingAddBlockOriginPos();
        SettingCellInitialState();
        PutPropsAway();
    }

    private void SettingBlocksOriginPos() => Array.ForEach(mListBlock, block => block.Reset());

    private void SettingAddBlockOriginPos() => Array.ForEach(mListNewBlock, block => block.Reset());

    private void SettingCellInitialState()
    {
        Array.ForEach(mListCell, cell => cell.Reset());
        Setting_DefaultOutline();
    }

    /// <summary>Draws the frame round the cells that have a floor.</summary>
    private void Setting_DefaultOutline()
    {
        for (var cell = 0; cell < Cells; cell++)
        {
            var (row, column) = Math.DivRem(cell, Side);
            // Hidden first, so that a cell that has lost its floor keeps no old frame.
            InActiveAllOutLine(cell);
            if (HasFloor(column, row))
                mListCell[cell].outline.Draw((dx, dy) => HasFloor(column + dx, row + dy));
        }

        // Places off the board count as having no floor, which closes the frame at its edge. The
        // range check has to come before the index: column -1 of row 1 would otherwise read cell
        // 4, the end of row 0.
        bool HasFloor(int x, int y) =>
            x is >= 0 and < Side && y is >= 0 and < Side && mListCell[(y * Side) + x].Floor.Image is not null;
    }

    private void InActiveAllOutLine(int cellIndex) => mListCell[cellIndex].outline.Hide();

    private void PutPropsAway()
    {
        Component[] blasts = [.. mListPangBlock, .. mListPangBlock2, .. mListColorBombBeam];
        Node[] props =
        [
            .. blasts.Select(blast => blast.Node), .. mListGold, .. mListCoin, .. mListExtend,
            mBombBlast, mBombBlast2, mColorBombSpriteAni, mPainting, mBigCellBG,
        ];
        // Props keep what their last use did to them: a wide blast ends at scale 1.5, and a flown
        // coin at alpha 0. Those without a sprite skip the alpha.
        foreach (var prop in props)
        {
            prop.PutAway();
            prop.SetScale(1);
            prop.TryGet<Sprite>()?.Alpha = 1;
        }
    }
}
