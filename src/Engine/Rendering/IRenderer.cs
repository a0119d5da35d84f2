using SlotClient.Art;

namespace SlotClient.Engine.Rendering;

/// <summary>A drawing back end: draws a frame's command list and reads the result back.</summary>
public interface IRenderer
{
    /// <summary>Drawable width in pixels.</summary>
    int Width { get; }

    /// <summary>Drawable height in pixels.</summary>
    int Height { get; }

    /// <summary>Text measurement that matches how this back end draws text.</summary>
    IFontMetrics Fonts { get; }

    /// <summary>Draws one frame.</summary>
    void Render(DrawList commands, Color clearColor);

    /// <summary>Forgets the back end's copy of a texture.</summary>
    void ReleaseTexture(int textureId);

    /// <summary>
    /// Forgets the back end's copy of every texture that was collected without being destroyed (nothing in the game
    /// could reach it any more); returns how many were released.
    /// </summary>
    int ReleaseCollectedTextures() => 0;

    /// <summary>The pixels of the last frame drawn.</summary>
    PixelImage CaptureScreen();

    /// <summary>Whether this back end draws a frame's screen effect (<see cref="DrawList.ScreenEffect"/>); else it is ignored.</summary>
    bool DrawsScreenEffects => false;
}
