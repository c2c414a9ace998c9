namespace Lumeno.Game.Tutorial;

public sealed partial class TutorialPopupUI
{
    /// <summary>A block of the demo board: the looks of a real one, and a finger to drag it with.</summary>
    private sealed class strBlock(Node node)
    {
        private readonly Vector2 originPos = node.LocalPosition;

        public Node obj => node;

        public Sprite imgBlock { get; } = node.Get<Sprite>("BaseImg");

        /// <summary>The animated picture of a special block.</summary>
        public Sprite img2DSprite { get; } = node.Get<Sprite>("SpriteImg");

        public UI2DSpriteAnimation img2DSpriteAnim { get; } = node.Get<UI2DSpriteAnimation>("SpriteImg");

        public Node boomSpark { get; } = node.Find("boomSpark");

        public Node finger { get; } = node.Find("finger");

        // The fingertip lies up and to the left of the hand's centre, and rests a little off the block's middle.
        public static Node Template(string name) => Group(name,
        [
            .. BlockData.Pictures(),
            Picture("finger", "FingerPush", depth: FingerDepth).At(32, -50).Scaled(0.8f),
        ]);

        public void ShowFinger()
        {
            finger.Alpha = 1;
            finger.SetActive(true);
        }

        public void SetDepth(int depth) => imgBlock.Depth = img2DSprite.Depth = depth;

        public void Clear()
        {
            imgBlock.Name = "";
            img2DSprite.Node.SetActive(false);
        }

        /// <summary>Back to its own place, with the look that it had until a layout dresses it again.</summary>
        public void Reset()
        {
            Tween.Cancel(node);
            node.SetActive(true);
            (node.LocalPosition, node.LocalScale) = (originPos, Vector2.One);
            imgBlock.Alpha = 1;
            SetDepth(BlockDepth);
            img2DSprite.Node.SetActive(false);
            finger.PutAway();
            boomSpark.PutAway();
        }
    }
}
