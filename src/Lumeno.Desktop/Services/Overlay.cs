using Lumeno.Engine.Input;
using Lumeno.Engine.Scenes;
using Lumeno.Game.Screens;
using static Lumeno.Engine.Scenes.Tree;

namespace Lumeno.Desktop.Services;

/// <summary>
/// A view of the platform's, laid over the whole game. It takes all input and holds game time until its "BtnClose" or
/// the back key closes it.
/// </summary>
internal sealed class Overlay(Action? closed) : Component
{
    public static Node Show(string name, float dimming, Node content, Action? closed = null) => World.Current.Spawn(
        Group(name, Kit.Veil("Veil", dimming).Pressable(), content.With(Kit.PopIn()))
            .OnPanel(Layer.Platform).With(new Overlay(closed)));

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Node.ComponentsBelow<Collider>().Single(collider => collider.Node.Name == "BtnClose").Click = _ => Close();
        World.Input.CancelGesture();
        Time.Holds++;
    }

    // Screens and popups look for the key only after all frame steps.
    protected override void FrameStep()
    {
        if (World.Input.TakeBackKey())
            Close();
    }

    private void Close()
    {
        Node.Destroy();
        Time.Holds--;
        closed?.Invoke();
    }
}
