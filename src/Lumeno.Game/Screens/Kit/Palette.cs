/*
 * Holds each shared colour in one place, so a change here reaches the kit, the HUD and the scenery
 * together.
 */
namespace Lumeno.Game.Screens;

/// <summary>The colours that texts and veils share with the art.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x120A35);
    /// <summary>
    /// Kit.Light falls back on this for outline and shadow when given no colour, so it also shapes
    /// captions.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1C0D45);
    public static readonly Color Lilac = Color.Hex(0xCDBFFF);
    public static readonly Color Cream = Color.Hex(0xFFF1D6);
    public static readonly Color Gold = Color.Hex(0xFFDD66);
    public static readonly Color Amber = Color.Hex(0xFFB347);
    public static readonly Color Cocoa = Color.Hex(0x5A2E12);
    public static readonly Color DeepGold = Color.Hex(0x7A3A08);
    public static readonly Color DeepTeal = Color.Hex(0x07505E);
    public static readonly Color DeepCrimson = Color.Hex(0x6B0F2E);
    public static readonly Color DeepSlate = Color.Hex(0x2E2A4F);
}
