/*
 * Supplies the arithmetic that lets the generic Tweener run on floats, ints, longs, colors and
 * vectors without knowing which it holds. Tweener takes the shared Instance for its T: Subtract
 * gives the change from start to end, Add resolves relative ends, Scale multiplies the change by
 * the loop count, and Lerp produces the value written each frame. The operations keep no state, so
 * tweens of one type can share an instance.
 */
namespace SlotClient.Engine.Tweening;

/// <summary>The arithmetic a value tween needs for one value type; one shared instance per type.</summary>
internal abstract class TweenValueOps<T>
    where T : struct
{
    /// <summary>
    /// Built once per T when the closed generic type is initialized; an unsupported T therefore
    /// surfaces as a TypeInitializationException wrapping the one thrown in Create.
    /// </summary>
    public static readonly TweenValueOps<T> Instance = Create();

    /// <summary>
    /// t is eased progress and may leave 0 to 1: from 0 to 10 at 1.1 gives 11.
    /// </summary>
    public abstract T Lerp(T from, T to, float t);

    public abstract T Add(T a, T b);

    public abstract T Subtract(T a, T b);

    /// <summary>
    /// For incremental loops: a change of 10 at loop 3 gives an offset of 30, so a 0 to 10 tween
    /// then runs from 30 to 40.
    /// </summary>
    public abstract T Scale(T value, int times);

    private static TweenValueOps<T> Create()
    {
        // Held as object because the compiler cannot convert FloatOps to TweenValueOps of an open
        // T. The cast below succeeds only while each arm pairs a type with its own ops class.
        object ops = typeof(T) switch
        {
            var t when t == typeof(float) => new FloatOps(),
            var t when t == typeof(int) => new IntOps(),
            var t when t == typeof(long) => new LongOps(),
            var t when t == typeof(Color) => new ColorOps(),
            var t when t == typeof(Vector2) => new Vector2Ops(),
            var t when t == typeof(Vector3) => new Vector3Ops(),
            _ => throw new NotSupportedException($"No tween arithmetic for {typeof(T).Name}."),
        };
        return (TweenValueOps<T>)ops;
    }
}

internal sealed class FloatOps : TweenValueOps<float>
{
    public override float Lerp(float from, float to, float t) => from + ((to - from) * t);

    public override float Add(float a, float b) => a + b;

    public override float Subtract(float a, float b) => a - b;

    public override float Scale(float value, int times) => value * times;
}

internal sealed class IntOps : TweenValueOps<int>
{
    /// <summary>
    /// Widening to double before subtracting keeps distant ends from overflowing int. The sum is
    /// rounded, halves away from zero: 0 to 5 at 0.5 gives 3.
    /// </summary>
    public override int Lerp(int from, int to, float t) => (int)Math.Round(from + (((double)to - from) * t), MidpointRounding.AwayFromZero);

    public override int Add(int a, int b) => a + b;

    public override int Subtract(int a, int b) => a - b;

    public override int Scale(int value, int times) => value * times;
}

internal sealed class LongOps : TweenValueOps<long>
{
    // Doubles hold 53 bits exactly, far beyond any coin balance shown.
    public override long Lerp(long from, long to, float t) => from + (long)Math.Round(((double)to - from) * t, MidpointRounding.AwayFromZero);

    public override long Add(long a, long b) => a + b;

    public override long Subtract(long a, long b) => a - b;

    public override long Scale(long value, int times) => value * times;
}

internal sealed class ColorOps : TweenValueOps<Color>
{
    // Unclamped, so back and elastic eases overshoot like every other value.
    public override Color Lerp(Color from, Color to, float t) => new(
        from.R + ((to.R - from.R) * t),
        from.G + ((to.G - from.G) * t),
        from.B + ((to.B - from.B) * t),
        from.A + ((to.A - from.A) * t));

    public override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Alpha is subtracted too, so ends of equal alpha give a change of 0 there and incremental
    /// loops leave alpha alone.
    /// </summary>
    public override Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public override Color Scale(Color value, int times) => new(value.R * times, value.G * times, value.B * times, value.A * times);
}

internal sealed class Vector2Ops : TweenValueOps<Vector2>
{
    public override Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + ((to - from) * t);

    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;

    public override Vector2 Scale(Vector2 value, int times) => value * times;
}

internal sealed class Vector3Ops : TweenValueOps<Vector3>
{
    public override Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + ((to - from) * t);

    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;

    public override Vector3 Scale(Vector3 value, int times) => value * times;
}
