using Raylib_cs;
using QTexture = Quorvex.Platform.Rendering.Texture;

namespace Quorvex.Desktop.Rendering;

/// <summary>Copies a game picture (RGBA8, top row first) into a new GPU texture.</summary>
internal static unsafe class TextureUpload
{
    public static Texture2D ToGpu(QTexture texture)
    {
        fixed (byte* p = texture.Pixels)
        {
            var image = new Image
            {
                Data = p,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(image);
        }
    }
}
