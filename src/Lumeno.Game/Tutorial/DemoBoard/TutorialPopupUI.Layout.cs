namespace Lumeno.Game.Tutorial;

// The words with which scripts change what the board shows.
public sealed partial class TutorialPopupUI
{
    private static BlockRef New(int spawnBlock) => new(spawnBlock, IsSpawn: true);

    private static string SpriteOf(char symbol, ReadOnlySpan<(char Symbol, string Sprite)> legend)
    {
        foreach (var entry in legend)
        {
            if (entry.Symbol == symbol)
                return entry.Sprite;
        }

        return symbol == '.' ? "" : Hue.All.Single(hue => hue.Name[0] == symbol).Name;
    }

    private strBlock Block(BlockRef block) => (block.IsSpawn ? mListNewBlock : mListBlock)[block.Index];

    /// <summary>
    /// Dresses every block after a picture of the board, with as many rows of spawn blocks above its rule as the
    /// script needs. A capital is the colour with that initial, a dot is nothing, and the legend has the rest.
    /// </summary>
    private void Lay(int finger, string picture, params ReadOnlySpan<(char Symbol, string Sprite)> legend)
    {
        var symbols = string.Concat(picture.Where(symbol => symbol != '-' && !char.IsWhiteSpace(symbol)))
            .PadLeft(2 * Cells, '.');
        for (var i = 0; i < Cells; i++)
        {
            mListNewBlock[i].imgBlock.Name = SpriteOf(symbols[i], legend);
            mListBlock[i].imgBlock.Name = SpriteOf(symbols[Cells + i], legend);
        }

        mListBlock[finger].ShowFinger();
    }

    private void Become(string sprite, ReadOnlySpan<int> blocks)
    {
        foreach (var block in blocks)
            mListBlock[block].imgBlock.Name = sprite;
    }

    /// <summary>Blanks blocks where they stand.</summary>
    private void Clear(params ReadOnlySpan<BlockRef> blocks)
    {
        foreach (var block in blocks)
            Block(block).Clear();
    }

    private void MakeSpecial(int block, BlockType type, SBlockType kind)
    {
        var (special, animation) = (mListBlock[block], BlockData.AnimationOf(type, kind));
        special.Clear();
        special.img2DSprite.Node.SetActive(true);
        special.img2DSpriteAnim.FramesPerSecond = animation.FramesPerSecond;
        SetSpriteData(animation.Entry, block);
    }

    private void SetSpriteData(int spriteIndex, int blockIndex)
    {
        var block = mListBlock[blockIndex];
        block.img2DSprite.Image = Game.mSpriteBlockArray[spriteIndex].Image;
        block.img2DSpriteAnim.Frames = Game.mSpriteBlockAnimationArray[spriteIndex].Frames;
        block.img2DSpriteAnim.SetOnComplete(null);
    }

    private void Spark(int block, bool isLit) => mListBlock[block].boomSpark.SetActive(isLit);

    private void BackTiles(string sprite, ReadOnlySpan<int> cells)
    {
        foreach (var cell in cells)
            mListCell[cell].backTile.Name = sprite;
    }

    private void FrontTiles(string sprite, ReadOnlySpan<int> cells)
    {
        foreach (var cell in cells)
            mListCell[cell].frontTile.Name = sprite;
    }

    /// <summary>A cell without a floor is a hole, and the frame runs round it.</summary>
    private void Floor(string sprite, ReadOnlySpan<int> cells)
    {
        foreach (var cell in cells)
            mListCell[cell].Floor.Name = sprite;
        Setting_DefaultOutline();
    }
}
