using SlotClient.Art;

namespace SlotClient.Engine.Rendering;

/// <summary>
/// A texture: RGBA pixels in memory that the renderer uploads when first drawn and again after <see cref="Apply"/>.
/// Pixel rows run from the top.
/// </summary>
public sealed class Texture2D : EngineObject
{
    private static int _nextId;

    public Texture2D(int width, int height, string name = "Texture")
    {
        Image = new PixelImage(width, height);
        Name = name;
        Id = Interlocked.Increment(ref _nextId);
    }

    public Texture2D(PixelImage image, string name = "Texture")
    {
        Image = image;
        Name = name;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>A process-wide unique number the renderer keys its copy by.</summary>
    public int Id { get; }

    /// <summary>The pixels.</summary>
    public PixelImage Image { get; private set; }

    public int Width => Image.Width;

    public int Height => Image.Height;

    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Bumped by <see cref="Apply"/>, so the renderer knows to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Sets one pixel (y from the top).</summary>
    public void SetPixel(int x, int y, Mathematics.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        var i = ((y * Width) + x) * 4;
        Image.Pixels[i] = r;
        Image.Pixels[i + 1] = g;
        Image.Pixels[i + 2] = b;
        Image.Pixels[i + 3] = a;
    }

    /// <summary>Replaces the pixels (and possibly the size).</summary>
    public void SetImage(PixelImage image)
    {
        Image = image;
        Apply();
    }

    /// <summary>Marks the pixels changed.</summary>
    public void Apply() => Version++;

    internal override void DestroyNow()
    {
        IsDestroyed = true;
        Runtime.EngineRuntime.TryCurrent?.Backend.Renderer.ReleaseTexture(Id);
    }
}
