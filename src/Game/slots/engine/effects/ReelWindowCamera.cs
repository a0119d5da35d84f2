namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>
/// Draws the reels through the machine's window only: a camera on the reel layer whose viewport follows the window's
/// rectangle as the main camera shows it, at the main camera's scale, so icons turning above and below the visible rows
/// are hidden at any window size.
/// </summary>
public sealed class ReelWindowCamera : Component
{
    /// <summary>The camera everything else is drawn with.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>Centre of the reel window in world space.</summary>
    public Vector2 WindowCentre { get; set; }

    /// <summary>Size of the reel window in world units.</summary>
    public Vector2 WindowSize { get; set; }

    /// <summary>
    /// The machine the window belongs to, when it may be moved or scaled (a theme fitting it to the screen's shape):
    /// the centre and size are then the machine's own, carried by its transform.
    /// </summary>
    public Transform? Machine { get; set; }

    private Camera? _camera;

    protected override void Awake() => _camera = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        if (_camera is null || MainCamera is null)
        {
            return;
        }

        var screen = MainCamera.PixelRect;
        if (screen.Width <= 0f || screen.Height <= 0f)
        {
            return;
        }

        var centre = WindowCentre;
        var size = WindowSize;
        if (Machine is not null && Machine.GameObject is { IsDestroyed: false })
        {
            var scale = Machine.LossyScale;
            var origin = Machine.Position;
            size = new Vector2(size.X * scale.X, size.Y * scale.Y);
            centre = new Vector2(origin.X + (centre.X * scale.X), origin.Y + (centre.Y * scale.Y));
        }

        // Lower-left and upper-right corners of the window in screen pixels (y down).
        var min = MainCamera.WorldToScreenPoint(new Vector3(centre - (size * 0.5f), 0f));
        var max = MainCamera.WorldToScreenPoint(new Vector3(centre + (size * 0.5f), 0f));
        var full = new Rect(0f, 0f, 1f, 1f);
        var x = min.X / screen.Width;
        var width = (max.X - min.X) / screen.Width;
        var y = 1f - (min.Y / screen.Height);
        var height = (min.Y - max.Y) / screen.Height;
        _camera.ViewportRect = new Rect(x, y, width, height).Intersect(full);
        _camera.OrthographicSize = size.Y * 0.5f;
        Transform.Position = new Vector3(centre, MainCamera.Transform.Position.Z);
    }
}
