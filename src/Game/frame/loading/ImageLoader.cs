using SlotClient.Engine.Imaging;

namespace SlotClient.Game.Frame.Loading;

/// <summary>Pictures saved on the device turned into textures and sprites.</summary>
public static class ImageLoader
{
    /// <summary>The PNG file as a new texture; null when the file is missing or not a readable picture.</summary>
    public static Texture2D? LoadTexture(string filePath)
    {
        if (!File.Exists(filePath))
        {
            return null;
        }

        var bytes = File.ReadAllBytes(filePath);
        return PngDecoder.TryDecode(bytes, out var image, out _) && image is not null ? new Texture2D(image, Path.GetFileNameWithoutExtension(filePath)) : null;
    }

    /// <summary>A sprite over the whole picture with its pivot at the lower-left corner; null when the picture cannot be read.</summary>
    public static Sprite? GetSprite(string filePath)
    {
        var texture = LoadTexture(filePath);
        return texture is null ? null : new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero, 100f);
    }
}
