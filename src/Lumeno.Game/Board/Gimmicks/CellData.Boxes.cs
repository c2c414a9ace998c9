/*
 * Sets up a 2 × 2 box, takes its pieces out hit by hit, and opens it when it is empty. SetUpBox
 * links each corner to the origin and fills the origin with bars or crayons, so it has to run
 * before a hit can count. The two Check methods expect the origin's index, choose a piece and pass
 * it to TakeOut, which advances the hit count. When no piece is left, OpenBox clears the four
 * cells.
 */
using static Lumeno.Game.Board.TileType;

namespace Lumeno.Game.Board;

// The 2 × 2 boxes of gold bars and crayons. The upper left cell holds a box's state, and the other three point to it.
public sealed partial class CellData
{
    private const float BoxEffectScale = 0.2f;

    /// <summary>The origin of the cell's box, or -1.</summary>
    public int mIBigCellParentIndex { get; private set; } = -1;

    /// <summary>The pieces taken out so far.</summary>
    public int mIBigCellHitCnt { get; private set; }

    public IReadOnlyList<Node> mListGoldBarChild { get; private set; } = [];

    public IReadOnlyList<Crayon> mListCrayonChild { get; private set; } = [];

    public Node? mGoldBarObj { get; private set; }

    public Node? mCrayonObj { get; private set; }

    /// <summary>
    /// Bars and crayons share one hit count, hence the floor: in a crayon box with three taken, 0 -
    /// 3 reads as 0 bars.
    /// </summary>
    public int GoldBarsLeft => Math.Max(0, mListGoldBarChild.Count - mIBigCellHitCnt);

    public int CrayonsLeft => Math.Max(0, mListCrayonChild.Count - mIBigCellHitCnt);

    /// <summary>
    /// The order matters. SetUpBox uses a tile's distance from Crayon_UL_R as the index, so 0 gives
    /// red and 4 purple, and a five-colour box gives each place the colour at its own index.
    /// </summary>
    private static ReadOnlySpan<BlockType> CrayonColors =>
        [BlockType.RedBlock, BlockType.YellowBlock, BlockType.GreenBlock, BlockType.BlueBlock, BlockType.PurpleBlock];

    /// <summary>Any hit takes the next bar out of the box whose origin is cell <paramref name="_index"/>.</summary>
    public void CheckGoldBarHp(int _index)
    {
        // An emptied box stops here too, so it cannot open twice.
        if (Map.At(_index) is not { GoldBarsLeft: > 0 } box)
            return;
        // Bars leave in list order, so the hit count is also the next index: after two hits, the
        // bar at index 2 goes.
        var bar = box.mListGoldBarChild[box.mIBigCellHitCnt];
        TakeOut(box, bar, eSoundType.Pang_GoldBar, MissionType.GoldBar, BlockType.None);
        if (box.GoldBarsLeft == 0)
            SetDestroyGoldBarGroup(_index);
    }

    /// <summary>A blast takes the next crayon; any other hit only one of its own colour.</summary>
    public void CheckCrayonHP(int _index, BlockType colorCheck, bool isSBlock)
    {
        if (Map.At(_index) is not { } box)
            return;
        // Crayons can leave in any order, so the hit count cannot serve as an index here.
        var left = box.mListCrayonChild.Where(crayon => !crayon.isDead);
        if (left.FirstOrDefault(crayon => isSBlock || crayon.blockType == colorCheck) is not { } taken)
            return;
        TakeOut(box, taken.gameObj, eSoundType.Pang_Crayon, MissionType.Crayon, taken.blockType);
        if (box.CrayonsLeft == 0)
            SetDestroyCrayonGroup(_index);
    }

    private void SetDestroyGoldBarGroup(int _parentIndex) => Map[_parentIndex].OpenBox(EffectType.GoldBox_particle);

    private void SetDestroyCrayonGroup(int _parentIndex) => Map[_parentIndex].OpenBox(EffectType.Crayon_box_particle);

    private void SetUpBox()
    {
        // Rows count downwards: a lower right corner at (4, 5) finds its origin at (3, 4).
        mIBigCellParentIndex = mFType switch
        {
            GoldBar_UR or Crayon_UR => GameManager.GetIdx(miX - 1, miY),
            GoldBar_DL or Crayon_DL => GameManager.GetIdx(miX, miY - 1),
            GoldBar_DR or Crayon_DR => GameManager.GetIdx(miX - 1, miY - 1),
            _ when mFType.IsGoldBox() || mFType.IsCrayonBox() => miIdx,
            _ => -1,
        };
        // Stops the other three corners, and also cells without a box, whose -1 matches no cell.
        if (mIBigCellParentIndex != miIdx)
            return;

        mBigCellBG.SetActive(true);
        if (mFType == GoldBar_UL)
            SettingGoldBarChild_Six();
        else if (mFType == GoldBar_UL_9)
            SettingGoldBarChild_Nine();
        else if (mFType == Crayon_UL_5)
            SettingCrayonChildFiveColor();
        else
            SettingCrayonChild(CrayonColors[mFType - Crayon_UL_R]);
    }

    private void SettingGoldBarChild_Six() => FillWithBars(SixBars());

    private void SettingGoldBarChild_Nine() => FillWithBars(NineBars());

    private void SettingCrayonChild(BlockType _type) => FillWithCrayons(_ => _type);

    private void SettingCrayonChildFiveColor() => FillWithCrayons(place => CrayonColors[place]);

    private void FillWithBars(Node bars)
    {
        mGoldBarObj = World.Spawn(bars, missionObj);
        mListGoldBarChild = bars.Children;
    }

    private void FillWithCrayons(Func<int, BlockType> colorAt)
    {
        mBigCellBG.Get<Sprite>().Name = "CrayonBoxBG";
        mCrayonObj = World.Spawn(FiveCrayons(), missionObj);
        mListCrayonChild = [.. mCrayonObj.Children.Select((node, i) => new Crayon(node, colorAt(i)))];
        foreach (var crayon in mListCrayonChild)
            crayon.sprite.Name = GameManager.GetCrayonSpriteName(crayon.blockType);
    }

    /// <summary>
    /// Runs on the cell whose Check method was called, so miX is that cell's column, while the
    /// count belongs to the box. The piece is hidden, not removed, which keeps the list's length
    /// and indices valid.
    /// </summary>
    private void TakeOut(CellData box, Node piece, eSoundType cue, MissionType goal, BlockType color)
    {
        SoundManager.Play(cue);
        Game.CheckMissionBlockEffect(goal, color, None, piece.Position, miX);
        piece.SetActive(false);
        box.mIBigCellHitCnt++;
    }

    private void OpenBox(EffectType debris)
    {
        SoundManager.Play(eSoundType.Pang_GoldBarBox);
        EffectManager.Instance.AddPangEffect(debris, mBigCellBG.Position, 0, BoxEffectScale);
        mBigCellBG.SetActive(false);
        // The origin stores its own index as parent, so it opens along with the other three.
        foreach (var cell in Map.Cells.Where(cell => cell.mIBigCellParentIndex == miIdx))
        {
            cell.Open();
            cell.UpdateData();
        }
    }

    public sealed record Crayon(Node gameObj, BlockType blockType)
    {
        public Sprite sprite => gameObj.Get<Sprite>();

        /// <summary>
        /// Hiding the node in TakeOut is what marks a crayon as taken; no separate flag needs to be
        /// kept in step.
        /// </summary>
        public bool isDead => !gameObj.ActiveSelf;
    }
}
