using SlotClient.Art;

namespace SlotClient.Engine.Rendering;

/// <summary>
/// A texture: RGBA pixels in memory that the renderer uploads when first drawn and again after <see cref="Apply"/>.
/// Pixel rows run from the top. A texture made with a way to make its pixels again lets them go once the renderer
/// holds its own copy, or its owner knows it will not be drawn soon (<see cref="ReleasePixels"/>), and makes them again
/// only when they are read. Until its first upload, such a texture keeps its pixels packed from the next collection
/// after a scene change on (<see cref="PackUndrawn"/>): a picture painted ahead for a page, popup or hint not shown yet
/// then holds a small fraction of its pixels' bytes, and unpacks them in well under a millisecond when first drawn.
/// </summary>
public sealed class Texture2D : EngineObject
{
    private const int PackingWorkers = 4;
    private static readonly Lock RemakeableGate = new();
    private static List<WeakReference<Texture2D>> _remakeable = [];
    private static int _nextId;
    private PixelImage? _image;
    private byte[]? _packed;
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
        lock (RemakeableGate)
        {
            _remakeable.Add(new WeakReference<Texture2D>(this));
        }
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
                image = _packed is { } packed ? new PixelImage(Width, Height, PackedPixels.Unpack(packed, Width * Height * 4)) : Remade();
                _image = image;
                _packed = null;
            }

            return image;
        }
    }

    /// <summary>Whether the pixels are held in memory now (false once let go after an upload or packed, until read again).</summary>
    public bool HoldsPixels => _image is not null;

    /// <summary>Whether the pixels are held packed (a texture not drawn yet, since the last <see cref="PackUndrawn"/>).</summary>
    public bool HoldsPackedPixels => _packed is not null;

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
        _packed = null;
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
            _packed = null;
        }
    }

    /// <summary>
    /// Packs the pixels of every live texture made with a way to make them again that holds them now: those are the
    /// textures no renderer has uploaded yet (an upload lets them go) or that were read since. Their pixels are what
    /// they were made from, so nothing holding the texture can tell, but a picture painted ahead and not drawn for a
    /// while holds a small fraction of its bytes. Called on the main thread before a full collection.
    /// </summary>
    /// <returns>The textures packed and the bytes their pixels took before and take now.</returns>
    public static (int Textures, long Before, long After) PackUndrawn()
    {
        List<WeakReference<Texture2D>> entries;
        lock (RemakeableGate)
        {
            entries = _remakeable;
            _remakeable = new List<WeakReference<Texture2D>>(entries.Count);
        }

        var kept = new List<WeakReference<Texture2D>>(entries.Count);
        var holding = new List<(Texture2D Texture, PixelImage Image)>();
        foreach (var entry in entries)
        {
            if (!entry.TryGetTarget(out var texture) || texture.IsDestroyed || texture._remake is null)
            {
                continue;
            }

            kept.Add(entry);
            if (texture._image is { } image)
            {
                holding.Add((texture, image));
            }
        }

        // The main thread waits for the packing, spread over a few workers (megabytes after a lobby's first frame).
        var packed = new byte[holding.Count][];
        Parallel.For(0, holding.Count, new ParallelOptions { MaxDegreeOfParallelism = PackingWorkers }, i => packed[i] = PackedPixels.Pack(holding[i].Image.Pixels));
        var (textures, before, after) = (0, 0L, 0L);
        for (var i = 0; i < holding.Count; i++)
        {
            var texture = holding[i].Texture;
            if (!ReferenceEquals(texture._image, holding[i].Image))
            {
                continue;
            }

            texture._packed = packed[i];
            texture._image = null;
            textures++;
            before += holding[i].Image.Pixels.Length;
            after += packed[i].Length;
        }

        lock (RemakeableGate)
        {
            // Textures made on other threads meanwhile are kept beside the ones still alive.
            kept.AddRange(_remakeable);
            _remakeable = kept;
        }

        return (textures, before, after);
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
