using SlotClient.Art;

namespace SlotClient.Engine.Rendering;

/// <summary>
/// A texture: RGBA pixels in memory that the renderer uploads when first drawn and again after <see cref="Apply"/>.
/// Pixel rows run from the top. A texture made with a way to make its pixels again lets them go once the renderer
/// holds its own copy, or its owner knows it will not be drawn soon (<see cref="ReleasePixels"/>), and makes them again
/// only when they are read.
/// </summary>
public sealed class Texture2D : EngineObject
{
    private static int _nextId;
    private PixelImage? _image;
    private Func<PixelImage>? _remake;

    public Texture2D(int width, int height, string name = "Texture")
        : this(new PixelImage(width, height), name)
    {
    }

    public Texture2D(PixelImage image, string name = "Texture")
    {
        ArgumentNullException.ThrowIfNull(image);
        _image = image;
        Width = image.Width;
        Height = image.Height;
        Name = name;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>
    /// A texture whose pixels <paramref name="remake"/> makes again, the same as <paramref name="image"/>, whenever they
    /// are read after the renderer let them go.
    /// </summary>
    public Texture2D(PixelImage image, Func<PixelImage> remake, string name = "Texture")
        : this(image, name)
    {
        ArgumentNullException.ThrowIfNull(remake);
        _remake = remake;
    }

    /// <summary>A process-wide unique number the renderer keys its copy by.</summary>
    public int Id { get; }

    /// <summary>The pixels (made again when they were let go).</summary>
    public PixelImage Image
    {
        get
        {
            var image = _image;
            if (image is null)
            {
                image = Remade();
                _image = image;
            }

            return image;
        }
    }

    /// <summary>Whether the pixels are held in memory now (false once let go after an upload, until read again).</summary>
    public bool HoldsPixels => _image is not null;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Bumped by <see cref="Apply"/>, so the renderer knows to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Sets one pixel (y from the top).</summary>
    public void SetPixel(int x, int y, Mathematics.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        var pixels = Image.Pixels;
        _remake = null;
        var i = ((y * Width) + x) * 4;
        pixels[i] = r;
        pixels[i + 1] = g;
        pixels[i + 2] = b;
        pixels[i + 3] = a;
    }

    /// <summary>Replaces the pixels (and possibly the size).</summary>
    public void SetImage(PixelImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        _image = image;
        Width = image.Width;
        Height = image.Height;
        Apply();
    }

    /// <summary>Marks the pixels changed; from then on they are kept, since they are no longer what the texture was made from.</summary>
    public void Apply()
    {
        // Pixels changed in place must stay: made again, they would be the first ones.
        _ = Image;
        _remake = null;
        Version++;
    }

    /// <summary>
    /// Lets the pixels go when the texture can make them again (else keeps them): called by a renderer once it holds
    /// its own copy, and by an owner whose picture lies out of view, which the renderer then makes again when drawn.
    /// </summary>
    public void ReleasePixels()
    {
        if (_remake is not null)
        {
            _image = null;
        }
    }

    private PixelImage Remade()
    {
        var remake = _remake ?? throw new InvalidOperationException($"Texture {Name} has no pixels to make again.");
        var image = remake();
        if (image.Width != Width || image.Height != Height)
        {
            throw new InvalidOperationException($"Texture {Name} was made again at {image.Width}x{image.Height} instead of {Width}x{Height}.");
        }

        return image;
    }

    internal override void DestroyNow()
    {
        IsDestroyed = true;
        Runtime.EngineRuntime.TryCurrent?.Backend.Renderer.ReleaseTexture(Id);
    }
}
