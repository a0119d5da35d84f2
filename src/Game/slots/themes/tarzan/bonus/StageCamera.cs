namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>
/// The camera of a Tarzan stage, shown by moving and scaling the stage's world under the canvas: an orthographic size
/// in world units (6.5 shows the whole stage) and a position in world units from the stage's centre.
/// </summary>
public sealed class StageCamera : Component
{
    /// <summary>The size that shows the stage as it is laid out.</summary>
    public const float ReferenceSize = 6.5f;

    /// <summary>Canvas pixels of a world unit at the reference size: half the stage's 720 pixels high.</summary>
    public const float PixelsPerUnit = 360f / ReferenceSize;

    private float _size = ReferenceSize;
    private Vector2 _position;

    /// <summary>The moved and scaled world.</summary>
    public RectTransform? World { get; set; }

    /// <summary>The orthographic size; smaller zooms in.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = float.IsFinite(value) ? Math.Max(0.1f, value) : ReferenceSize;
            Apply();
        }
    }

    /// <summary>Where the camera looks, in world units.</summary>
    public Vector2 Position
    {
        get => _position;
        set
        {
            _position = value;
            Apply();
        }
    }

    /// <summary>A zoom to <paramref name="size"/>.</summary>
    public Tweener<float> ZoomTo(float size, float seconds) => Tween.To(() => Size, v => Size = v, size, seconds).SetLink(this);

    /// <summary>A move along x to <paramref name="x"/>.</summary>
    public Tweener<float> MoveXTo(float x, float seconds) => Tween.To(() => Position.X, v => Position = Position with { X = v }, x, seconds).SetLink(this);

    /// <summary>A move along y to <paramref name="y"/>.</summary>
    public Tweener<float> MoveYTo(float y, float seconds) => Tween.To(() => Position.Y, v => Position = Position with { Y = v }, y, seconds).SetLink(this);

    /// <summary>A move to <paramref name="position"/>.</summary>
    public Tweener<Vector2> MoveTo(Vector2 position, float seconds) => Tween.To(() => Position, v => Position = v, position, seconds).SetLink(this);

    private void Apply()
    {
        if (World is not { } world)
        {
            return;
        }

        var zoom = ReferenceSize / _size;
        world.LocalScale = new Vector3(zoom, zoom, 1f);
        world.AnchoredPosition = -_position * PixelsPerUnit * zoom;
    }
}
