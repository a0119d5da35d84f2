using SlotClient.Engine.Rendering;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// Finds the leading commands of the frame that draw exactly what they drew the frame before (same textures at the same
/// version, corners, colours, texts and clips), so the renderer can keep their pixels in a render texture and paint
/// them with one screen-sized quad. A scene at rest mostly repeats itself from the back to the front, while what moves
/// sits on top; the software renderer pays for every pixel of every layer, so a kept prefix of backdrop, cards and
/// panels saves most of a frame. Only prefixes that end outside every clip are kept, so drawing can carry on there
/// without the clips they opened.
/// </summary>
internal sealed class StaticPrefixCache
{
    // Fewer leading commands than this are not worth a render texture.
    private const int MinCommands = 4;

    private DrawCommand[] _previous = new DrawCommand[1024];
    private int[] _previousVersions = new int[1024];
    private FilterMode[] _previousFilters = new FilterMode[1024];
    private int _previousCount;
    private Color _previousClear;
    private int _previousWidth;
    private int _previousHeight;
    private int _lastPrefix;

    /// <summary>Leading commands whose pixels the render texture holds; 0 when it holds none.</summary>
    public int CachedCount { get; private set; }

    /// <summary>
    /// Compares the frame with the one before and keeps it for the next comparison; the length of the common prefix
    /// that ends outside every clip.
    /// </summary>
    public int Compare(ReadOnlySpan<DrawCommand> commands, Color clear, int width, int height)
    {
        var prefix = 0;
        if (clear == _previousClear && width == _previousWidth && height == _previousHeight)
        {
            var depth = 0;
            var length = Math.Min(commands.Length, _previousCount);
            for (var i = 0; i < length; i++)
            {
                ref readonly var command = ref commands[i];
                if (!Same(in command, in _previous[i], _previousVersions[i], _previousFilters[i]))
                {
                    break;
                }

                depth += command.Kind switch
                {
                    DrawKind.PushClip => 1,
                    DrawKind.PopClip => depth > 0 ? -1 : 0,
                    _ => 0,
                };
                if (depth == 0)
                {
                    prefix = i + 1;
                }
            }
        }

        Remember(commands, clear, width, height);
        if (prefix < CachedCount)
        {
            CachedCount = 0;
        }

        // Kept only once it held for two comparisons running, so a prefix that changes every frame costs no extra pass.
        // A longer steady prefix replaces a shorter kept one: what moved while the scene settled (a fade, a counter
        // rolling up) would otherwise pin the kept part to the few commands in front of it for good.
        var grows = CachedCount == 0 || prefix >= CachedCount + MinCommands;
        CanKeep = grows && prefix >= MinCommands && _lastPrefix >= prefix;
        _lastPrefix = prefix;
        return prefix;
    }

    /// <summary>
    /// After <see cref="Compare"/>: the prefix it found is steady enough to keep now, and nothing is kept or what is
    /// kept is clearly shorter.
    /// </summary>
    public bool CanKeep { get; private set; }

    /// <summary>The render texture now holds the pixels of that many leading commands.</summary>
    public void Kept(int count) => CachedCount = count;

    /// <summary>Forgets the kept pixels (the render texture went away).</summary>
    public void Invalidate()
    {
        CachedCount = 0;
        CanKeep = false;
        _previousCount = 0;
        _lastPrefix = 0;
    }

    private static bool Same(in DrawCommand a, in DrawCommand b, int versionB, FilterMode filterB)
    {
        if (a.Kind != b.Kind)
        {
            return false;
        }

        switch (a.Kind)
        {
            case DrawKind.PushClip:
                return a.Clip == b.Clip;
            case DrawKind.PopClip:
                return true;
            case DrawKind.Text:
                return a.P0 == b.P0 && a.Color == b.Color && a.FontSize == b.FontSize && a.OutlineColor == b.OutlineColor
                    && a.OutlineWidth == b.OutlineWidth && string.Equals(a.Text, b.Text, StringComparison.Ordinal);
            default:
                return ReferenceEquals(a.Texture, b.Texture) && (a.Texture is null || (a.Texture.Version == versionB && a.Texture.FilterMode == filterB))
                    && a.P0 == b.P0 && a.P1 == b.P1 && a.P2 == b.P2 && a.P3 == b.P3 && a.Uv == b.Uv && a.Color == b.Color;
        }
    }

    private void Remember(ReadOnlySpan<DrawCommand> commands, Color clear, int width, int height)
    {
        if (_previous.Length < commands.Length)
        {
            var size = Math.Max(commands.Length, _previous.Length * 2);
            _previous = new DrawCommand[size];
            _previousVersions = new int[size];
            _previousFilters = new FilterMode[size];
        }

        commands.CopyTo(_previous);
        for (var i = 0; i < commands.Length; i++)
        {
            _previousVersions[i] = commands[i].Texture?.Version ?? 0;
            _previousFilters[i] = commands[i].Texture?.FilterMode ?? default;
        }

        _previousCount = commands.Length;
        _previousClear = clear;
        _previousWidth = width;
        _previousHeight = height;
    }
}
