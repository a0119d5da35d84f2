using SlotClient.Art;

namespace SlotClient.Game.Frame.Settings;

/// <summary>Screen captures as sprites; the last one is kept for the screens that show or share it.</summary>
public static class Utility
{
    /// <summary>The last capture, or null while one is being taken.</summary>
    public static Sprite? LastScreenshot { get; set; }

    /// <summary>Captures what the screen shows now, without waiting for the frame to finish drawing.</summary>
    public static Sprite GetScreenshot()
    {
        var sprite = ToSprite(EngineRuntime.Current.Backend.Renderer.CaptureScreen());
        LastScreenshot = sprite;
        return sprite;
    }

    /// <summary>A sprite over a whole captured image, its pivot in the centre.</summary>
    public static Sprite ToSprite(PixelImage image)
    {
        var texture = new Texture2D(image, "Screenshot");
        return new Sprite(texture, new Rect(0f, 0f, image.Width, image.Height), new Vector2(0.5f, 0.5f), 100f, "Screenshot");
    }
}
