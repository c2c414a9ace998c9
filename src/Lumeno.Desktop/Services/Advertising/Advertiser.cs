using Lumeno.Game.Platform;
using Lumeno.Game.Shell;

namespace Lumeno.Desktop.Services;

/// <summary>One of the made-up shops of the game's city. Its name ends the names of its sprites and messages.</summary>
internal sealed record Advertiser(string Name)
{
    public static IReadOnlyList<Advertiser> All { get; } = [new("Tea"), new("Lanterns")];

    public string HeadlineId => $"ad_headline_{Name}";

    public string BodyId => $"ad_body_{Name}";

    public string Headline => LM.GetMsg(HeadlineId);

    public string Body => LM.GetMsg(BodyId);

    public string BannerSprite => $"HouseAdBanner{Name}";

    public string CardSprite => $"HouseAdCard{Name}";

    public NativeAd ToNativeAd(IResources resources) => new(
        Headline,
        Body,
        LM.GetMsg("ad_action"),
        resources.Sprite($"HouseAdImage{Name}"),
        resources.Sprite($"HouseAdIcon{Name}"),
        resources.Sprite("HouseAdChoices"));
}
