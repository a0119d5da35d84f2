using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>The Bowling machine's own pictures beside its painted pins and balls: the meter's lane, a pin's glow and the burst of a lit pin.</summary>
public static class BowlingArt
{
    private static readonly Color Maple = new(0.62f, 0.38f, 0.2f, 0.92f);

    /// <summary>The polished lane strip the pins stand on.</summary>
    public static Sprite MeterLane() => PlaceholderArt.Panel(620, 78, Maple);

    /// <summary>The warm glow behind a pin of a full meter.</summary>
    public static Sprite PinGlow() => CascadeArt.Painted("BowlingPinGlow", 72, static (dx, dy) =>
    {
        var a = Math.Clamp(1f - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
        return new System.Numerics.Vector4(1f, 0.82f, 0.3f, a * a);
    });

    /// <summary>A five-pointed flash.</summary>
    public static Sprite Burst() => CascadeArt.Painted("BowlingBurst", 64, static (dx, dy) =>
    {
        var r = MathF.Sqrt((dx * dx) + (dy * dy));
        var angle = MathF.Atan2(dy, dx);
        var reach = 0.45f + (0.55f * MathF.Pow(MathF.Abs(MathF.Cos(angle * 2.5f)), 3f));
        var a = Math.Clamp((reach - r) * 4f, 0f, 1f);
        return new System.Numerics.Vector4(1f, 0.95f, 0.6f, a);
    });
}
