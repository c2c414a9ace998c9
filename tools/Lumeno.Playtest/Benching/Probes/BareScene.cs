/*
 * Draws a fixed load of noise textures through a plain sprite batch, as a yardstick for the cost
 * of the game's own frames. The constructor builds the textures once, and each call to Present
 * then draws and shows one whole frame.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Lumeno.Playtest.Benching;

/// <summary>
/// The measure of a machine: one full-screen picture and 300 sprites of a cell's size, drawn the framework's own way.
/// </summary>
internal sealed class BareScene(GraphicsDevice device) : IDisposable
{
    private const int Sprites = 300;
    private const int SpriteSide = 75;

    private readonly SpriteBatch batch = new(device);
    private readonly Texture2D picture = Noise(device, (int)Screen.Width, (int)Screen.Height);
    private readonly Texture2D sprite = Noise(device, SpriteSide, SpriteSide);
    /// <summary>
    /// The fixed seed gives each run the same sequence of places, though they differ from frame to
    /// frame.
    /// </summary>
    private readonly Random places = new(1);

    public void Present()
    {
        device.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(picture, Xna.Vector2.Zero, Xna.Color.White);
        for (var i = 0; i < Sprites; i++)
        {
            // Taking the side off the range keeps each sprite wholly inside the picture.
            var place = new Xna.Vector2(places.Next(picture.Width - SpriteSide), places.Next(picture.Height - SpriteSide));
            batch.Draw(sprite, place, Xna.Color.White);
        }

        batch.End();
        device.Present();
    }

    /// <summary>
    /// The device belongs to the caller and stays open.
    /// </summary>
    public void Dispose()
    {
        batch.Dispose();
        picture.Dispose();
        sprite.Dispose();
    }

    private static Texture2D Noise(GraphicsDevice device, int width, int height)
    {
        // Four bytes make one pixel in the texture's default colour format.
        var pixels = new byte[width * height * 4];
        new Random(1).NextBytes(pixels);
        var texture = new Texture2D(device, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
