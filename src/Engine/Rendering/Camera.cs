namespace SlotClient.Engine.Rendering;

/// <summary>
/// An orthographic camera looking down +z at its object's x and y. Screen points are in pixels with the
/// origin at the top-left and y down; the viewport rectangle is a fraction of the screen from the lower-left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Cameras draw in ascending depth.</summary>
    public float Depth { get; set; }

    public Color BackgroundColor { get; set; } = new(0.08f, 0.06f, 0.14f);

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Layers this camera draws.</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>Viewport as fractions of the screen, from the lower-left.</summary>
    public Rect ViewportRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? Main => EngineRuntime.Current.Rendering.MainCamera;

    /// <summary>The viewport in screen pixels (origin top-left).</summary>
    public Rect PixelRect
    {
        get
        {
            var renderer = EngineRuntime.Current.Backend.Renderer;
            var w = renderer.Width;
            var h = renderer.Height;
            var r = ViewportRect;
            return new Rect(r.X * w, (1f - r.Y - r.Height) * h, r.Width * w, r.Height * h);
        }
    }

    /// <summary>Viewport width over height.</summary>
    public float Aspect
    {
        get
        {
            var rect = PixelRect;
            return rect.Height <= 0f ? 1f : rect.Width / rect.Height;
        }
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => PixelRect.Height / (2f * MathF.Max(OrthographicSize, 1e-4f));

    /// <summary>Matrix from world space to screen pixels.</summary>
    public Matrix4x4 WorldToScreenMatrix
    {
        get
        {
            var rect = PixelRect;
            var ppu = rect.Height / (2f * MathF.Max(OrthographicSize, 1e-4f));
            var position = Transform.Position;
            var cx = rect.X + (rect.Width * 0.5f);
            var cy = rect.Y + (rect.Height * 0.5f);
            return new Matrix4x4(
                ppu, 0f, 0f, 0f,
                0f, -ppu, 0f, 0f,
                0f, 0f, 1f, 0f,
                cx - (position.X * ppu), cy + (position.Y * ppu), 0f, 1f);
        }
    }

    /// <summary>A world point in screen pixels; z is kept.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var screen = Vector3.Transform(world, WorldToScreenMatrix);
        return new Vector3(screen.X, screen.Y, world.Z);
    }

    /// <summary>A screen point in world space; the given z becomes the world z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Matrix4x4.Invert(WorldToScreenMatrix, out var inverse);
        var world = Vector3.Transform(new Vector3(screen.X, screen.Y, 0f), inverse);
        return new Vector3(world.X, world.Y, screen.Z);
    }

    /// <summary>A viewport point (0..1 from the lower-left) in world space.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var rect = PixelRect;
        return ScreenToWorldPoint(new Vector3(rect.X + (viewport.X * rect.Width), rect.YMax - (viewport.Y * rect.Height), viewport.Z));
    }

    /// <summary>The visible world rectangle.</summary>
    public Rect WorldBounds
    {
        get
        {
            var halfHeight = OrthographicSize;
            var halfWidth = halfHeight * Aspect;
            var p = Transform.Position;
            return new Rect(p.X - halfWidth, p.Y - halfHeight, halfWidth * 2f, halfHeight * 2f);
        }
    }
}
