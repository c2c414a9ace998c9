/*
 * Builds the scene nodes of a house advertisement, as a slim banner or as a tall framed card with
 * a close button. Both take sprites and wording from the Advertiser and add the tag from Mark.
 */
using Lumeno.Engine.Scenes;
using Lumeno.Game.Screens;
using Lumeno.Game.Shell;
using static Lumeno.Engine.Scenes.Tree;

namespace Lumeno.Desktop.Services;

/// <summary>The looks of the house advertisements. Each is marked as one.</summary>
internal static class AdViews
{
    private const float BannerHeight = 60;
    private const float CardWidth = 600;
    private const float CardHeight = 800;

    /// <summary>
    /// With y counted upwards from the middle of the screen, this centre puts the upper edge of a
    /// banner 60 high on the screen's top edge.
    /// </summary>
    public static Node Banner(Advertiser advertiser) =>
        Picture("AdBanner", advertiser.BannerSprite).At(y: (Screen.Height - BannerHeight) / 2).OnPanel(Layer.Banner).Holding(
            Mark().At(x: -182).Scaled(0.9f),
            Tree.Text("Headline", Kit.Light(26), 350, 44, advertiser.Headline).At(x: 40));

    public static Node Card(Advertiser advertiser) => Picture("Card", advertiser.CardSprite).At(y: 40).Holding(
        Picture("Frame", "LobbyBannerFrame", CardWidth + 24, CardHeight + 24),
        Mark().At(-234, 362),
        Tree.Text("Headline", Kit.Golden(48), 540, 70, advertiser.Headline).At(y: -222),
        Tree.Text("Body", Kit.Light(30), 520, 110, advertiser.Body).At(y: -316),
        Kit.CloseButton(CardHeight + 40, popupWidth: CardWidth + 40));

    private static Node Mark() => Kit.AdTag(text: LM.GetMsg("ads"));
}
