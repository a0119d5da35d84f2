namespace SlotClient.Engine.Effects;

/// <summary>A value picked between a minimum and a maximum (equal for a constant).</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>A constant.</summary>
    public FloatRange(float value)
        : this(value, value)
    {
    }

    /// <summary>The value a fraction (0..1) of the way from min to max.</summary>
    public float Lerp(float t) => Min + ((Max - Min) * t);

    public static implicit operator FloatRange(float value) => new(value);
}
