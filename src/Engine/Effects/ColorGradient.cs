namespace SlotClient.Engine.Effects;

/// <summary>A colour over time with two or three keys (start, optional middle, end), blended linearly.</summary>
public readonly struct ColorGradient
{
    private readonly Color _start;
    private readonly Color _middle;
    private readonly Color _end;
    private readonly float _middleTime;
    private readonly byte _keys;

    /// <summary>Two keys: start and end.</summary>
    public ColorGradient(Color start, Color end)
    {
        _start = start;
        _end = end;
        _middle = Color.Lerp(start, end, 0.5f);
        _middleTime = 0.5f;
        _keys = 2;
    }

    /// <summary>Three keys: start, a middle at a time in 0..1, and end.</summary>
    public ColorGradient(Color start, Color middle, Color end, float middleTime = 0.5f)
    {
        _start = start;
        _middle = middle;
        _end = end;
        _middleTime = Math.Clamp(middleTime, 0.001f, 0.999f);
        _keys = 3;
    }

    /// <summary>The same colour throughout.</summary>
    public static ColorGradient Constant(Color color) => new(color, color);

    /// <summary>The colour at a time in 0..1; an empty gradient is white.</summary>
    public Color Evaluate(float t)
    {
        if (_keys == 0)
        {
            return Color.White;
        }

        t = Math.Clamp(t, 0f, 1f);
        if (_keys == 2)
        {
            return Color.Lerp(_start, _end, t);
        }

        return t <= _middleTime
            ? Color.Lerp(_start, _middle, t / _middleTime)
            : Color.Lerp(_middle, _end, (t - _middleTime) / (1f - _middleTime));
    }
}
