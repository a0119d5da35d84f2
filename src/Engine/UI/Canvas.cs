namespace SlotClient.Engine.UI;

/// <summary>
/// The root of a UI tree. A root canvas covers the screen (or a camera's viewport), scales its reference
/// resolution to it and drives its own rect transform's size, position and scale each frame. A canvas nested in
/// another draws with its parent unless it overrides sorting, in which case it draws in the slot of its own sort order.
/// </summary>
public sealed class Canvas : Component
{
    private static int _nextSequence;

    /// <summary>How the canvas maps to the screen (root canvases only).</summary>
    public RenderMode RenderMode { get; set; } = RenderMode.Overlay;

    /// <summary>The camera of a <see cref="RenderMode.ScreenSpaceCamera"/> canvas; without one it acts as an overlay.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Distance along the camera's view (z) at which a camera canvas sits.</summary>
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>Canvases with a higher order draw later (on top) and take pointer events first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A nested canvas with this set draws (and is hit) by its own sort order rather than with its parent.</summary>
    public bool OverrideSorting { get; set; }

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    /// <summary>The resolution the layout is designed for.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);

    /// <summary>0 matches the screen width, 1 the height; values between blend (logarithmically).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Screen pixels per canvas unit in <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float ConstantScaleFactor { get; set; } = 1f;

    /// <summary>Screen pixels per canvas unit, as last applied.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas's rect transform.</summary>
    public RectTransform RectTransform => GameObject.RectTransform!;

    /// <summary>Whether no enabled canvas lies above this one.</summary>
    public bool IsRootCanvas => FindFor(Transform.Parent) is null;

    /// <summary>The top-most enabled canvas at or above this one.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var c = FindFor(Transform.Parent); c is not null; c = FindFor(c.Transform.Parent))
            {
                root = c;
            }

            return root;
        }
    }

    /// <summary>The sort order this canvas draws with: its own when root or overriding, else its parent canvas's.</summary>
    public int EffectiveSortingOrder
    {
        get
        {
            for (var c = this; c is not null; c = FindFor(c.Transform.Parent))
            {
                if (c.OverrideSorting || c.IsRootCanvas)
                {
                    return c.SortingOrder;
                }
            }

            return SortingOrder;
        }
    }

    /// <summary>Maps world points of this canvas's tree to screen pixels (origin top-left, y down).</summary>
    public Matrix4x4 WorldToScreenMatrix => RootCanvas.RootWorldToScreen();

    /// <summary>The screen area a root canvas covers, in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var root = RootCanvas;
            var camera = root.ActiveCamera;
            if (camera is not null)
            {
                return camera.PixelRect;
            }

            var renderer = EngineRuntime.Current.Backend.Renderer;
            return new Rect(0f, 0f, renderer.Width, renderer.Height);
        }
    }

    internal int Sequence { get; private set; }

    internal Vector2? AppliedRootSize { get; set; }

    internal Camera? ActiveCamera =>
        RenderMode == RenderMode.ScreenSpaceCamera && WorldCamera is not null && WorldCamera.IsActiveAndEnabled ? WorldCamera : null;

    /// <summary>The nearest enabled canvas on an active object at or above a transform.</summary>
    public static Canvas? FindFor(Transform? transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Canvas canvas && canvas.Enabled && !canvas.IsDestroyed)
                {
                    return canvas;
                }
            }
        }

        return null;
    }

    /// <summary>The scale the canvas's settings give for a screen area of this size.</summary>
    public float ComputeScaleFactor(Vector2 screenSize)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize)
        {
            return ConstantScaleFactor > 0f ? ConstantScaleFactor : 1f;
        }

        var reference = ReferenceResolution;
        if (reference.X <= 0f || reference.Y <= 0f || screenSize.X <= 0f || screenSize.Y <= 0f)
        {
            return 1f;
        }

        var logWidth = MathF.Log2(screenSize.X / reference.X);
        var logHeight = MathF.Log2(screenSize.Y / reference.Y);
        var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logWidth + ((logHeight - logWidth) * match));
    }

    protected internal override void Awake()
    {
        Sequence = ++_nextSequence;
        if (GameObject.RectTransform is null)
        {
            Log.Error($"[Canvas] {Name} is not a UI object; create it with GameObject.CreateUi.");
        }
    }

    protected internal override void OnEnable()
    {
        if (GameObject.RectTransform is not null)
        {
            EngineRuntime.Current.GetSystem<CanvasSystem>().Register(this);
        }
    }

    protected internal override void OnDisable() => EngineRuntime.TryCurrent?.FindSystem<CanvasSystem>()?.Unregister(this);

    /// <summary>Sizes and places a root canvas over its screen area; only writes what changed.</summary>
    internal void ApplyRootPlacement(int screenWidth, int screenHeight)
    {
        var rt = RectTransform;
        var camera = ActiveCamera;
        var pixels = camera?.PixelRect ?? new Rect(0f, 0f, screenWidth, screenHeight);
        var scale = ComputeScaleFactor(pixels.Size);
        ScaleFactor = scale;
        var size = pixels.Size / scale;
        if (AppliedRootSize != size)
        {
            rt.SetRootSize(size);
            AppliedRootSize = size;
        }

        Vector3 lowerLeft;
        float worldPerUnit;
        if (camera is not null)
        {
            var bounds = camera.WorldBounds;
            worldPerUnit = scale / MathF.Max(1e-6f, camera.PixelsPerUnit);
            lowerLeft = new Vector3(bounds.X, bounds.Y, camera.Transform.Position.Z + PlaneDistance);
        }
        else
        {
            // Overlay world space is screen pixels with y up.
            worldPerUnit = scale;
            lowerLeft = new Vector3(pixels.X, screenHeight - pixels.YMax, 0f);
        }

        var pivot = rt.Pivot;
        var position = lowerLeft + new Vector3(pivot.X * size.X * worldPerUnit, pivot.Y * size.Y * worldPerUnit, 0f);
        var localScale = new Vector3(worldPerUnit, worldPerUnit, 1f);
        if (rt.Parent is null)
        {
            if (rt.LocalScale != localScale)
            {
                rt.LocalScale = localScale;
            }

            if (rt.LocalPosition != position)
            {
                rt.LocalPosition = position;
            }
        }
        else
        {
            var parentScale = rt.Parent.LossyScale;
            var wanted = new Vector3(localScale.X / NonZero(parentScale.X), localScale.Y / NonZero(parentScale.Y), 1f);
            if (rt.LocalScale != wanted)
            {
                rt.LocalScale = wanted;
            }

            if (Vector3.DistanceSquared(rt.Position, position) > 1e-8f)
            {
                rt.Position = position;
            }
        }
    }

    /// <summary>Drops the root size of a canvas that became nested.</summary>
    internal void ClearRootPlacement()
    {
        if (AppliedRootSize is not null)
        {
            AppliedRootSize = null;
            RectTransform.SetRootSize(null);
        }
    }

    private Matrix4x4 RootWorldToScreen()
    {
        var camera = ActiveCamera;
        if (camera is not null)
        {
            return camera.WorldToScreenMatrix;
        }

        var height = EngineRuntime.Current.Backend.Renderer.Height;
        return new Matrix4x4(
            1f, 0f, 0f, 0f,
            0f, -1f, 0f, 0f,
            0f, 0f, 1f, 0f,
            0f, height, 0f, 1f);
    }

    private static float NonZero(float v) => MathF.Abs(v) < 1e-8f ? 1f : v;
}
