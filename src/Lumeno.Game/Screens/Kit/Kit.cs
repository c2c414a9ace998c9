namespace Lumeno.Game.Screens;

/// <summary>The parts that every screen and popup is built from.</summary>
public static partial class Kit
{
    public const float PopupWidth = 620;

    private const float RibbonWidth = 520;

    // Large enough to fill the screen however far its popup shrinks or slides.
    private const float BackdropSize = 6000;

    private static readonly AnimatorState Opening = new(new Clip("Open", 0.32f,
        new Track("", Channel.Scale, Curve.Between(0.7f, 1, Ease.OutBack)),
        new Track("", Channel.Alpha, Curve.Keyed((0, 0), (0.4f, 1)))));

    private static readonly AnimatorState Closing = new(new Clip("Close", GameManager.PopupCloseSeconds,
        new Track("", Channel.Scale, Curve.Between(1, 0.75f, Ease.InBack)),
        new Track("", Channel.Alpha, Curve.Between(1, 0, Ease.InQuad))));

    /// <summary>A popup with the usual frame, crest and title ribbon behind its content.</summary>
    public static Node Popup<T>(string name, float height, params ReadOnlySpan<Node> content)
        where T : UIContainer, new() => BarePopup<T>(name, [Frame("Frame", height), .. content]);

    /// <summary>A popup that brings its own frame. It pops open and shut, and nothing behind it can be pressed.</summary>
    public static Node BarePopup<T>(string name, params ReadOnlySpan<Node> content)
        where T : UIContainer, new() => StillPopup<T>(name, content).With(new Animator(Opening, Closing));

    /// <summary>A bare popup without that animation, for one that moves itself.</summary>
    public static Node StillPopup<T>(string name, params ReadOnlySpan<Node> content)
        where T : UIContainer, new()
    {
        var fade = Veil("Fade", 0.4f, BackdropSize, BackdropSize).Pressable().OnPanel(Layer.Popup - 2);
        return Group(name, [fade, .. content]).OnPanel(Layer.Popup).With(new T { fade = fade });
    }

    /// <summary>The way a popup opens, for something that is not one.</summary>
    public static Motion PopIn() => new(Opening.Clip) { Loop = false };

    /// <summary>The frame of a popup. Its title belongs at <see cref="HeadingY"/>.</summary>
    public static Node Frame(string name, float height, float width = PopupWidth, bool crest = true) =>
        Picture(name, "PopupFrame", width, height).Pressable().Holding(
            Picture("Crest", crest ? "PopupCrest" : "").At(y: (height / 2) + 70),
            Picture("Ribbon", "PopupRibbon", RibbonWidth).At(y: (height / 2) - 14));

    public static float HeadingY(float popupHeight) => (popupHeight / 2) - 4;

    /// <summary>A sheet of night over the whole screen.</summary>
    public static Node Veil(string name, float alpha, float width = Screen.Width, float height = Screen.Height) =>
        Picture(name, "White", width, height).Tinted(Palette.Night.Faded(alpha));

    /// <summary>The root of a scene's screen.</summary>
    public static Node ScreenRoot<T>(string name, params ReadOnlySpan<Node> content)
        where T : UIContainer, new() => Group(name, content).OnPanel(Layer.Screen).With<T>();
}
