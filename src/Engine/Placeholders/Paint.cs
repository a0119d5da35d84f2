using SlotClient.Engine.Mathematics;

namespace SlotClient.Engine.Placeholders;

/// <summary>A fill: one colour, or a vertical blend from a top colour to a bottom colour between two rows.</summary>
internal readonly record struct Paint(Color Top, Color Bottom, float Y0, float Y1)
{
    public static Paint Solid(Color color) => new(color, color, 0f, 1f);

    public static Paint Vertical(Color top, Color bottom, float y0, float y1) => new(top, bottom, y0, y1);

    public Color At(float y) => Top == Bottom ? Top : Color.Lerp(Top, Bottom, (y - Y0) / MathF.Max(1e-3f, Y1 - Y0));
}
