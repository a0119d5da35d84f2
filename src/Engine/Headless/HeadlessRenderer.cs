using SlotClient.Art;
using SlotClient.Engine.Text;

namespace SlotClient.Engine.Headless;

/// <summary>A renderer that draws nothing: it counts frames and keeps the clear colour for captures.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    private readonly Dictionary<int, (string Name, WeakReference<Texture2D> Owner)> _uploaded = [];
    private Color _lastClear = Color.Black;

    public HeadlessRenderer(int width = 1280, int height = 720, IFontMetrics? fonts = null)
    {
        Width = width;
        Height = height;
        // Measure with the window's font when it is installed, so headless layout breaks lines as the window does.
        Fonts = fonts ?? TrueTypeFontMetrics.SharedDefault;
    }

    public int Width { get; set; }

    public int Height { get; set; }

    public IFontMetrics Fonts { get; set; }

    /// <summary>Frames drawn so far.</summary>
    public int FramesRendered { get; private set; }

    /// <summary>Commands in the last frame.</summary>
    public int LastCommandCount { get; private set; }

    /// <summary>
    /// Keeps account of the textures drawn and not released since, as a window's renderer holds them uploaded
    /// (off by default: it looks at every command of every frame).
    /// </summary>
    public bool TrackTextures { get; set; }

    /// <summary>Textures drawn at least once and not released since, while <see cref="TrackTextures"/> is on.</summary>
    public int UploadedTextureCount => _uploaded.Count;

    /// <summary>Names and sizes ("name WxH") of the textures counted by <see cref="UploadedTextureCount"/>, sorted.</summary>
    public List<string> UploadedTextureNames()
    {
        var names = new List<string>(_uploaded.Count);
        foreach (var entry in _uploaded.Values)
        {
            names.Add(entry.Name);
        }

        names.Sort(StringComparer.Ordinal);
        return names;
    }

    public void Render(DrawList commands, Color clearColor)
    {
        FramesRendered++;
        LastCommandCount = commands.Count;
        _lastClear = clearColor;
        if (TrackTextures)
        {
            foreach (ref readonly var command in commands.AsSpan())
            {
                if (command.Texture is { } texture && !_uploaded.ContainsKey(texture.Id))
                {
                    _uploaded[texture.Id] = ($"{texture.Name} {texture.Width}x{texture.Height}", new WeakReference<Texture2D>(texture));
                }
            }
        }
    }

    public void ReleaseTexture(int textureId) => _uploaded.Remove(textureId);

    public int ReleaseCollectedTextures()
    {
        var released = 0;
        foreach (var (id, entry) in _uploaded)
        {
            if (!entry.Owner.TryGetTarget(out _))
            {
                _uploaded.Remove(id);
                released++;
            }
        }

        return released;
    }

    public PixelImage CaptureScreen()
    {
        var image = new PixelImage(Width, Height);
        var (r, g, b, a) = _lastClear.ToBytes();
        var pixels = image.Pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = r;
            pixels[i + 1] = g;
            pixels[i + 2] = b;
            pixels[i + 3] = a;
        }

        return image;
    }
}
