namespace Lumeno.Game.Platform;

/// <summary>The parts of an advertisement that the game lays out itself.</summary>
public sealed record NativeAd(string Headline, string Body, string CallToAction, Image? Picture, Image? Icon, Image? ChoicesLogo);
