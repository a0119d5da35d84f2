using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>One straight stroke of a pay line: a glow with a bright core whose far end grows from the start point, with a spark at its tip.</summary>
public class LinePart : Component
{
    private readonly Func<float> _getProgress;
    private readonly Action<float> _setProgress;
    private Vector3 _start;
    private Vector3 _finish;
    private float _width;
    private float _progress;

    public LinePart()
    {
        _getProgress = () => _progress;
        _setProgress = SetProgress;
    }

    /// <summary>The wide soft stroke.</summary>
    public SpriteRenderer? Glow { get; set; }

    /// <summary>The narrow bright stroke over the glow.</summary>
    public SpriteRenderer? Core { get; set; }

    /// <summary>The spark that runs ahead of the growing end; the particle trail of the line.</summary>
    public SpriteRenderer? Spark { get; set; }

    /// <summary>The round joint at the start point.</summary>
    public SpriteRenderer? Joint { get; set; }

    /// <summary>World length of the stroke sprite at scale 1.</summary>
    public float SpriteLength { get; set; } = 0.64f;

    /// <summary>World height of the stroke sprite at scale 1.</summary>
    public float SpriteHeight { get; set; } = 0.16f;

    /// <summary>The point the stroke starts at.</summary>
    public Vector3 StartPoint => _start;

    /// <summary>The moving end of the stroke.</summary>
    public Vector3 GetFinishPoint() => Vector3.Lerp(_start, _finish, _progress);

    /// <summary>Places the stroke at its start, coloured, and returns the tween that grows it to its finish in <paramref name="speed"/> seconds.</summary>
    public Tweener<float> Move(Vector3 startPoint, Vector3 finishPoint, Color color, float width, float speed)
    {
        _start = startPoint;
        _finish = finishPoint;
        _width = width;
        _progress = 0f;
        if (Glow is not null)
        {
            Glow.Color = color.WithAlpha(0.75f);
        }

        if (Core is not null)
        {
            Core.Color = Color.Lerp(color, Color.White, 0.55f);
        }

        if (Spark is not null)
        {
            Spark.Color = Color.Lerp(color, Color.White, 0.7f);
            Spark.GameObject.SetActive(true);
        }

        if (Joint is not null)
        {
            Joint.Color = Color.Lerp(color, Color.White, 0.55f);
        }

        Layout();
        return Tween.To(_getProgress, _setProgress, 1f, speed).SetEase(Ease.Linear).SetLink(this);
    }

    private void SetProgress(float value)
    {
        _progress = value;
        Layout();
        if (value >= 1f && Spark is not null)
        {
            Spark.GameObject.SetActive(false);
        }
    }

    private void Layout()
    {
        var end = GetFinishPoint();
        var delta = end - _start;
        var length = MathF.Sqrt((delta.X * delta.X) + (delta.Y * delta.Y));
        var angle = MathF.Atan2(_finish.Y - _start.Y, _finish.X - _start.X);
        Transform.LocalPosition = (_start + end) * 0.5f;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);

        // The stroke has no length yet at its start; a zero scale would draw nothing, which is what is wanted.
        var stretch = length / SpriteLength;
        var thickness = _width / SpriteHeight;
        if (Glow is not null)
        {
            Glow.Transform.LocalScale = new Vector3(stretch, thickness * 2.6f, 1f);
        }

        if (Core is not null)
        {
            Core.Transform.LocalScale = new Vector3(stretch, thickness, 1f);
        }

        if (Spark is not null)
        {
            Spark.Transform.LocalPosition = new Vector3(length * 0.5f, 0f, 0f);
        }

        if (Joint is not null)
        {
            Joint.Transform.LocalPosition = new Vector3(-length * 0.5f, 0f, 0f);
        }
    }
}
