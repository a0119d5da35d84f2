namespace SlotClient.Engine.Rendering;

/// <summary>The frame's draw commands in drawing order; reused from frame to frame without allocating.</summary>
public sealed class DrawList
{
    private static readonly Comparison<DrawCommand> DrawOrder = CompareDrawOrder;
    private DrawCommand[] _items = new DrawCommand[1024];
    private int _sequence;

    // Entries up to here may still hold the textures and texts of a longer frame before.
    private int _filled;

    /// <summary>Number of commands.</summary>
    public int Count { get; private set; }

    /// <summary>A command by index.</summary>
    public ref DrawCommand this[int index] => ref _items[index];

    /// <summary>The commands as a span.</summary>
    public ReadOnlySpan<DrawCommand> AsSpan() => _items.AsSpan(0, Count);

    /// <summary>Maps world points to screen pixels for the camera being collected.</summary>
    public Matrix4x4 WorldToScreen { get; internal set; } = Matrix4x4.Identity;

    /// <summary>Pixels per world unit of the camera being collected.</summary>
    public float PixelsPerWorldUnit { get; internal set; } = 1f;

    /// <summary>The effect the whole frame is drawn through, when one is set and active.</summary>
    public RippleScreenEffect? ScreenEffect { get; internal set; }

    /// <summary>Empties the list.</summary>
    public void Clear()
    {
        _filled = Math.Max(_filled, Count);
        Count = 0;
        _sequence = 0;
    }

    /// <summary>
    /// Clears the entries past the count that a longer frame before filled, so the list holds nothing a frame no
    /// longer draws (a texture of a scene gone stays collectable).
    /// </summary>
    public void ForgetUnused()
    {
        if (_filled > Count)
        {
            Array.Clear(_items, Count, _filled - Count);
        }

        _filled = Count;
    }

    /// <summary>Appends a command and returns it to fill in.</summary>
    public ref DrawCommand Add(DrawKind kind)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        ref var command = ref _items[Count++];
        command = default;
        command.Kind = kind;
        command.Color = Color.White;
        command.Sequence = _sequence++;
        return ref command;
    }

    /// <summary>Appends a quad given by four world corners (lower-left, upper-left, upper-right, lower-right).</summary>
    public ref DrawCommand AddWorldQuad(Vector3 c0, Vector3 c1, Vector3 c2, Vector3 c3, Texture2D? texture, Rect uv, Color color)
    {
        ref var command = ref Add(DrawKind.Quad);
        var m = WorldToScreen;
        command.P0 = Project(c0, m);
        command.P1 = Project(c1, m);
        command.P2 = Project(c2, m);
        command.P3 = Project(c3, m);
        command.Texture = texture;
        command.Uv = uv;
        command.Color = color;
        command.Depth = (c0.Z + c2.Z) * 0.5f;
        return ref command;
    }

    /// <summary>Appends a quad given directly in screen pixels.</summary>
    public ref DrawCommand AddScreenQuad(Rect screenRect, Texture2D? texture, Rect uv, Color color)
    {
        ref var command = ref Add(DrawKind.Quad);
        command.P0 = new Vector2(screenRect.XMin, screenRect.YMax);
        command.P1 = new Vector2(screenRect.XMin, screenRect.YMin);
        command.P2 = new Vector2(screenRect.XMax, screenRect.YMin);
        command.P3 = new Vector2(screenRect.XMax, screenRect.YMax);
        command.Texture = texture;
        command.Uv = uv;
        command.Color = color;
        return ref command;
    }

    /// <summary>Appends a text run whose top-left corner is at a screen point.</summary>
    public ref DrawCommand AddText(string text, Vector2 screenTopLeft, float fontSize, Color color)
    {
        ref var command = ref Add(DrawKind.Text);
        command.Text = text;
        command.P0 = screenTopLeft;
        command.FontSize = fontSize;
        command.Color = color;
        return ref command;
    }

    /// <summary>Maps a world point to screen pixels with the current camera.</summary>
    public Vector2 ToScreen(Vector3 world) => Project(world, WorldToScreen);

    /// <summary>Sorts commands [start, start+count) by sorting layer, order, depth (far first) and issue order.</summary>
    public void SortRange(int start, int count)
    {
        if (count > 1)
        {
            // Sorting through an IComparer wraps it in a new delegate on every call; a cached comparison does not.
            _items.AsSpan(start, count).Sort(DrawOrder);
        }
    }

    private static Vector2 Project(Vector3 p, Matrix4x4 m)
    {
        var v = Vector3.Transform(p, m);
        return new Vector2(v.X, v.Y);
    }

    private static int CompareDrawOrder(DrawCommand x, DrawCommand y)
    {
        var c = x.SortingLayer.CompareTo(y.SortingLayer);
        if (c != 0)
        {
            return c;
        }

        c = x.SortingOrder.CompareTo(y.SortingOrder);
        if (c != 0)
        {
            return c;
        }

        c = y.Depth.CompareTo(x.Depth);
        return c != 0 ? c : x.Sequence.CompareTo(y.Sequence);
    }
}
