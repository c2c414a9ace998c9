namespace Lumeno.Game.Screens;

public static partial class Kit
{
    // A button's face has a lip below it, so what stands on the face stands this far above the centre.
    private const float FaceY = 4;

    /// <summary>A button with the child "Label" and, when a sprite is named for it, an "Icon" to the left of that.</summary>
    public static Node Button(
        string name, ButtonStyle style, float x = 0, float y = 0, float width = 240, float height = 92, string icon = "")
    {
        var iconRoom = icon.Length > 0 ? height * 0.62f : 0;

        // Too low for a second line: a long text looks better a little smaller than broken.
        var label = Text("Label", Light(height * 0.38f, style.Outline), width - 44 - iconRoom, height / 2)
            .At(iconRoom / 2, FaceY);
        var button = Picture(name, style.Sprite, width, height).At(x, y).AsButton().Holding(label);
        return icon.Length > 0
            ? button.Holding(Picture("Icon", icon, iconRoom - 4, iconRoom - 4).At(20 + ((iconRoom - width) / 2), FaceY))
            : button;
    }

    /// <summary>Gives a button's "Label" the name that its popup looks for.</summary>
    public static Node WithLabelNamed(this Node button, string name)
    {
        button.Find("Label").Name = name;
        return button;
    }

    /// <summary>A round button with the child "Icon".</summary>
    public static Node RoundButton(
        string name, string icon, float x = 0, float y = 0, float size = 96, string face = "ButtonRound") =>
        Picture(name, face, size, size).At(x, y).AsButton().Holding(Picture("Icon", icon, size * 0.58f, size * 0.58f).At(y: 2));

    /// <summary>The cross on the top right corner of a popup's frame, for a parent at the popup's centre.</summary>
    public static Node CloseButton(float popupHeight, string name = "BtnClose", float popupWidth = PopupWidth) =>
        Picture(name, "ButtonClose").At((popupWidth / 2) - 30, (popupHeight / 2) - 30).AsButton(96, 96);

    /// <summary>Makes any node a button: it takes presses, and shows it.</summary>
    public static Node AsButton(this Node node, float width = 0, float height = 0) =>
        node.Pressable(width, height).With<PressFeedback>();
}
