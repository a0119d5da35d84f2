using SlotClient.Art;

namespace SlotClient.Engine.Rendering;

/// <summary>Collects the frame's draw commands from every camera's renderers and from the overlays, then hands them to the back end.</summary>
public sealed class RenderSystem
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Renderer> _renderers = new(1024);
    private readonly List<IOverlayRenderer> _overlays = [];
    private readonly List<Action<PixelImage>> _captureRequests = [];
    private readonly DrawList _drawList = new();
    private static readonly Rect FullViewport = new(0f, 0f, 1f, 1f);
    private static readonly Comparison<IOverlayRenderer> ByOrder = static (a, b) => a.OverlayOrder.CompareTo(b.OverlayOrder);
    private bool _overlaysDirty;

    /// <summary>The commands of the last frame, in drawing order (what tests inspect).</summary>
    public DrawList LastFrame => _drawList;

    /// <summary>The colour the last frame was cleared to.</summary>
    public Color LastClearColor { get; private set; } = Color.Black;

    /// <summary>The size of the screen the last frame was drawn on.</summary>
    public (int Width, int Height) LastScreenSize { get; private set; }

    /// <summary>The effect every frame is drawn through while it is active; a back end that cannot draw it ignores it.</summary>
    public RippleScreenEffect? ScreenEffect { get; set; }

    /// <summary>Number of enabled renderers.</summary>
    public int RendererCount => _renderers.Count;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            for (var i = 0; i < _cameras.Count; i++)
            {
                if (_cameras[i].CompareTag("MainCamera"))
                {
                    return _cameras[i];
                }
            }

            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    /// <summary>Enabled cameras in drawing order.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Adds a screen-space overlay.</summary>
    public void AddOverlay(IOverlayRenderer overlay)
    {
        if (!_overlays.Contains(overlay))
        {
            _overlays.Add(overlay);
            _overlaysDirty = true;
        }
    }

    /// <summary>Removes a screen-space overlay.</summary>
    public void RemoveOverlay(IOverlayRenderer overlay) => _overlays.Remove(overlay);

    /// <summary>Marks overlay order changed.</summary>
    public void InvalidateOverlayOrder() => _overlaysDirty = true;

    /// <summary>Asks for the pixels of the next frame drawn.</summary>
    public void RequestCapture(Action<PixelImage> onCaptured) => _captureRequests.Add(onCaptured);

    private void SortCamerasByDepth()
    {
        for (var i = 1; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            var j = i - 1;
            while (j >= 0 && _cameras[j].Depth > camera.Depth)
            {
                _cameras[j + 1] = _cameras[j];
                j--;
            }

            _cameras[j + 1] = camera;
        }
    }

    internal void OnEnabled(Component component)
    {
        if (component is Renderer renderer)
        {
            _renderers.Add(renderer);
        }
        else if (component is Camera camera)
        {
            _cameras.Add(camera);
        }
    }

    internal void OnDisabled(Component component)
    {
        if (component is Renderer renderer)
        {
            _renderers.Remove(renderer);
        }
        else if (component is Camera camera)
        {
            _cameras.Remove(camera);
        }
    }

    internal void Render(IRenderer backend)
    {
        _drawList.Clear();
        // Depths may change at any time; an insertion sort of a handful of cameras costs nothing and keeps ties in order.
        SortCamerasByDepth();

        var clear = _cameras.Count > 0 ? _cameras[0].BackgroundColor : Color.Black;
        for (var c = 0; c < _cameras.Count; c++)
        {
            var camera = _cameras[c];
            if (c > 0 && camera.ClearFlags == CameraClearFlags.SolidColor)
            {
                ref var fill = ref _drawList.AddScreenQuad(camera.PixelRect, null, default, camera.BackgroundColor);
                fill.Source = camera.GameObject.Name;
            }

            _drawList.WorldToScreen = camera.WorldToScreenMatrix;
            _drawList.PixelsPerWorldUnit = camera.PixelsPerUnit;

            // A camera draws only inside its viewport.
            var clipped = camera.ViewportRect != FullViewport;
            if (clipped)
            {
                ref var clip = ref _drawList.Add(DrawKind.PushClip);
                clip.Clip = camera.PixelRect;
                clip.Source = camera.GameObject.Name;
            }

            var start = _drawList.Count;
            var mask = camera.CullingMask;
            for (var i = 0; i < _renderers.Count; i++)
            {
                var renderer = _renderers[i];
                if ((mask & (1 << renderer.GameObject.Layer)) != 0)
                {
                    renderer.Collect(_drawList, camera);
                }
            }

            _drawList.SortRange(start, _drawList.Count - start);
            if (clipped)
            {
                _drawList.Add(DrawKind.PopClip);
            }
        }

        if (_overlaysDirty)
        {
            _overlays.Sort(ByOrder);
            _overlaysDirty = false;
        }

        for (var i = 0; i < _overlays.Count; i++)
        {
            _overlays[i].CollectOverlay(_drawList);
        }

        _drawList.ScreenEffect = ScreenEffect is { Active: true } effect ? effect : null;
        _drawList.ForgetUnused();
        LastClearColor = clear;
        LastScreenSize = (backend.Width, backend.Height);
        backend.Render(_drawList, clear);
        if (_captureRequests.Count > 0)
        {
            var image = backend.CaptureScreen();
            for (var i = 0; i < _captureRequests.Count; i++)
            {
                _captureRequests[i](image);
            }

            _captureRequests.Clear();
        }
    }
}
