namespace Lumeno.Game.Effects;

/// <summary>One of the six colours: the names of its sprites, and the shades that its effects are tinted with.</summary>
public sealed class Hue(BlockType block, string name, int light, int full)
{
    /// <summary>In colour order.</summary>
    public static readonly IReadOnlyList<Hue> All =
    [
        new(BlockType.RedBlock, "Red", 0xff7b84, 0xf5203f),
        new(BlockType.OrangeBlock, "Orange", 0xffb755, 0xff8214),
        new(BlockType.YellowBlock, "Yellow", 0xfff37d, 0xffd91c),
        new(BlockType.GreenBlock, "Green", 0x7df58a, 0x1fc94f),
        new(BlockType.BlueBlock, "Blue", 0x74d6ff, 0x1e96ff),
        new(BlockType.PurpleBlock, "Purple", 0xdc92ff, 0xae42f7),
    ];

    /// <summary>The colour's word, which is also the sprite of its plain block.</summary>
    public string Name => name;

    public string Vertical { get; } = $"{name}Vertical";

    public string Horizontal { get; } = $"{name}Horizontal";

    public string Bomb { get; } = $"{name}Frame";

    public string Pot { get; } = $"DisBlock_{name}";

    public string Slate { get; } = $"FSlate_{name}";

    public string ThickSlate { get; } = $"FSlate_{name}_Lv2";

    public string Crayon { get; } = $"Crayon_{name}";

    public string WideBlast { get; } = $"linepang2_{name.ToLowerInvariant()}";

    public Color Light { get; } = Color.Hex(light);

    public Color Full { get; } = Color.Hex(full);

    /// <summary>Between the two: bright, yet still of its colour when it is added as light.</summary>
    public Color Glow => Color.Lerp(Full, Light, 0.5f);

    /// <summary>The colour's place in colour order.</summary>
    public int Index => block.ColorIndex();

    /// <summary>The hue of a plain block; null for every other type.</summary>
    public static Hue? Of(BlockType type) => type.IsColor() ? All[type.ColorIndex()] : null;
}
