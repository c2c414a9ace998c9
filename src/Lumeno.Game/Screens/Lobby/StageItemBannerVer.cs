/*
 * Shows one row of the lobby's list, which is either four stage buttons or a banner. Template
 * builds both into the same row and UpdateData switches between them, because a reused row may
 * have held the other kind before. Stage data is passed on to the StageItem cells, while the
 * banner's picture and address come from GameManagerTool.
 */
namespace Lumeno.Game.Screens;

/// <summary>A row of the lobby's list: four stage buttons, or the promotion banner in their place.</summary>
public sealed class StageItemBannerVer : UIReuseScrollViewCell
{
    /// <summary>
    /// The lobby's grid takes this as its cell height, so it sets the distance from row to row.
    /// </summary>
    public const int Height = 190;

    private const float Pitch = 164;
    private const float MiddleY = -118;
    private const float FrameOverhang = 12;

    private static readonly Vector2 BannerRoom = new(612, 142);

    private Sprite Banner = null!;
    private StageItem[] stageItems = [];
    private Label AdText = null!;

    /// <summary>
    /// The columns are centred on the row: 0 to 3 minus 1.5, times 164, gives -246, -82, 82 and
    /// 246.
    /// </summary>
    public static Node Template() => Group("Row",
    [
        .. Enumerable.Range(0, StageItemDataBannerVer.StagesPerRow)
            .Select(column => StageItem.Template($"StageItem{column + 1}").At((column - 1.5f) * Pitch, MiddleY)),
        Picture("Banner", "").At(y: MiddleY).Pressable().Holding(
            Picture("Frame", "LobbyBannerFrame"),
            Kit.AdTag("AdText")),
    ]).With<StageItemBannerVer>();

    public override void UpdateData(IReuseCellData data)
    {
        var row = (StageItemDataBannerVer)data;
        Banner.Node.SetActive(row.isbanner);
        if (row.isbanner)
            ShowBanner(GameManagerTool.instance);

        // A banner row's stage data is not read. A stage row needs an entry for each button, and
        // the first entry goes to the first button found below the row.
        for (var column = 0; column < stageItems.Length; column++)
        {
            stageItems[column].Node.SetActive(!row.isbanner);
            if (!row.isbanner)
                stageItems[column].UpdateData(row.stageItemDatas[column]);
        }
    }

    protected override void OnCreate()
    {
        Banner = Node.Get<Sprite>("Banner");
        AdText = Node.Get<Label>("Banner/Tag/AdText");
        stageItems = [.. Node.ComponentsBelow<StageItem>()];
    }

    private static void OpenUrl(Node banner)
    {
        FacebookManager.Log("c_tessarock_banner", "scene_lobby");
        Links.Open(GameManagerTool.instance.IngameBannerURL);
    }

    /// <summary>The picture may have any shape: it keeps its proportions, and the frame and the tag follow it.</summary>
    private void ShowBanner(GameManagerTool server)
    {
        if (server.Banner is not { } picture)
            return;

        // The smaller ratio makes the picture fit both ways: 1224 by 142 gives 0.5 and 1, so it is
        // drawn at 612 by 71 and its frame at 636 by 95. Taking at least 1 for each side prevents
        // a division by zero.
        var fit = BannerRoom / Vector2.Max(picture.Size, Vector2.One);
        Banner.Image = picture;
        Banner.Size = picture.Size * MathF.Min(fit.X, fit.Y);
        Banner.Node.Get<Sprite>("Frame").Size = Banner.Size + new Vector2(2 * FrameOverhang);
        Banner.Node.Find("Tag").LocalPosition = (Banner.Size / 2) - new Vector2(64, 0);
        // Without an address the handler is cleared, so a reused row does not keep an old one.
        Banner.Node.Get<Collider>().Click = server.IngameBannerURL.Length > 0 ? OpenUrl : null;
        AdText.Text = LM.GetMsg("ads");
    }
}
