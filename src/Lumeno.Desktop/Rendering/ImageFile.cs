using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Lumeno.Desktop.Rendering;

/// <summary>A PNG or JPEG file, such as the banner that a server sent.</summary>
internal sealed class ImageFile(byte[] file) : Picture
{
    private const int LargestSide = 4096;

    /// <summary>Premultiplied RGBA, or null for a file that is damaged, too large for a texture, or no image.</summary>
    public static SKBitmap? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info })
            return null;

        var bitmap = new SKBitmap(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        return null;
    }

    public override void Prepare(GraphicsDevice device, float scale)
    {
        if (Texture is not null)
            return;
        using var bitmap = Decode(file);
        Texture = new Texture2D(device, bitmap?.Width ?? 1, bitmap?.Height ?? 1);
        Texture.SetData(bitmap?.Bytes ?? new byte[4]);
        Size = new Vector2(Texture.Width, Texture.Height);
    }
}
