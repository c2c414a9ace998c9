using Xna = Microsoft.Xna.Framework;

namespace Lumeno.Playtest.Benching;

/// <summary>The least that a game on this framework can be: a window of the game's size, in one colour.</summary>
internal sealed class EmptyWindow : Xna.Game
{
    private EmptyWindow() => _ = new Xna.GraphicsDeviceManager(this)
    {
        PreferredBackBufferWidth = (int)Screen.Width,
        PreferredBackBufferHeight = (int)Screen.Height,
    };

    /// <summary>Runs until the process is ended.</summary>
    public static int Show()
    {
        using var window = new EmptyWindow();
        window.Run();
        return Verb.Success;
    }

    protected override void Draw(Xna.GameTime time) => GraphicsDevice.Clear(Xna.Color.Indigo);
}
