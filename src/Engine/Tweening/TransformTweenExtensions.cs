namespace SlotClient.Engine.Tweening;

/// <summary>
/// Tweens of a transform's position, scale and rotation, punches, shakes and paths. Each targets the transform
/// and is linked to its object, so destroying the object kills the tween without touching it again.
/// </summary>
public static class TransformTweenExtensions
{
    private const int DefaultVibrato = 10;
    private const float DefaultRandomness = 90f;

    /// <summary>Moves to a world position.</summary>
    public static Tweener<Vector3> TweenMove(this Transform transform, Vector3 endValue, float duration) =>
        Vector(transform, TweenAccessors.GetPosition, TweenAccessors.SetPosition, endValue, duration);

    /// <summary>Moves the world x to a value.</summary>
    public static Tweener<float> TweenMoveX(this Transform transform, float endValue, float duration) =>
        Scalar(transform, TweenAccessors.GetX, TweenAccessors.SetX, endValue, duration);

    /// <summary>Moves the world y to a value.</summary>
    public static Tweener<float> TweenMoveY(this Transform transform, float endValue, float duration) =>
        Scalar(transform, TweenAccessors.GetY, TweenAccessors.SetY, endValue, duration);

    /// <summary>Moves the world z to a value.</summary>
    public static Tweener<float> TweenMoveZ(this Transform transform, float endValue, float duration) =>
        Scalar(transform, TweenAccessors.GetZ, TweenAccessors.SetZ, endValue, duration);

    /// <summary>Moves by an offset in world space (from wherever it is when the tween starts).</summary>
    public static Tweener<Vector3> TweenMoveBy(this Transform transform, Vector3 offset, float duration) =>
        Vector(transform, TweenAccessors.GetPosition, TweenAccessors.SetPosition, offset, duration).SetRelative();

    /// <summary>Moves to a position relative to the parent.</summary>
    public static Tweener<Vector3> TweenLocalMove(this Transform transform, Vector3 endValue, float duration) =>
        Vector(transform, TweenAccessors.GetLocalPosition, TweenAccessors.SetLocalPosition, endValue, duration);

    /// <summary>Moves the local x to a value.</summary>
    public static Tweener<float> TweenLocalMoveX(this Transform transform, float endValue, float duration) =>
        Scalar(transform, TweenAccessors.GetLocalX, TweenAccessors.SetLocalX, endValue, duration);

    /// <summary>Moves the local y to a value.</summary>
    public static Tweener<float> TweenLocalMoveY(this Transform transform, float endValue, float duration) =>
        Scalar(transform, TweenAccessors.GetLocalY, TweenAccessors.SetLocalY, endValue, duration);

    /// <summary>Moves the local z to a value.</summary>
    public static Tweener<float> TweenLocalMoveZ(this Transform transform, float endValue, float duration) =>
        Scalar(transform, TweenAccessors.GetLocalZ, TweenAccessors.SetLocalZ, endValue, duration);

    /// <summary>Moves by an offset in the parent's space.</summary>
    public static Tweener<Vector3> TweenLocalMoveBy(this Transform transform, Vector3 offset, float duration) =>
        Vector(transform, TweenAccessors.GetLocalPosition, TweenAccessors.SetLocalPosition, offset, duration).SetRelative();

    /// <summary>Scales to a local scale.</summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, Vector3 endValue, float duration) =>
        Vector(transform, TweenAccessors.GetLocalScale, TweenAccessors.SetLocalScale, endValue, duration);

    /// <summary>Scales uniformly to a local scale.</summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, float endValue, float duration) =>
        Vector(transform, TweenAccessors.GetLocalScale, TweenAccessors.SetLocalScale, new Vector3(endValue), duration);

    /// <summary>Rotates to world Euler angles (degrees).</summary>
    public static Tweener<Vector3> TweenRotate(this Transform transform, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(transform, TweenAccessors.GetEuler, TweenAccessors.SetEuler, endEuler, duration, mode);

    /// <summary>Rotates to local Euler angles (degrees).</summary>
    public static Tweener<Vector3> TweenLocalRotate(this Transform transform, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(transform, TweenAccessors.GetLocalEuler, TweenAccessors.SetLocalEuler, endEuler, duration, mode);

    /// <summary>Turns by Euler angles in world space; any amount, so (0, 0, -1080) spins three times.</summary>
    public static Tweener<Vector3> TweenRotateBy(this Transform transform, Vector3 byEuler, float duration) =>
        Rotation(transform, TweenAccessors.GetEuler, TweenAccessors.SetEuler, byEuler, duration, RotateMode.FastBeyond360).SetRelative();

    /// <summary>Turns by local Euler angles; any amount, so (0, 0, 720) spins twice.</summary>
    public static Tweener<Vector3> TweenLocalRotateBy(this Transform transform, Vector3 byEuler, float duration) =>
        Rotation(transform, TweenAccessors.GetLocalEuler, TweenAccessors.SetLocalEuler, byEuler, duration, RotateMode.FastBeyond360).SetRelative();

    /// <summary>Kicks the local position by an offset and springs back to it (vibrato: swings per second; elasticity 0..1: how far past the start).</summary>
    public static Tweener<Vector3> TweenPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1f) =>
        Punch(transform, TweenAccessors.GetLocalPosition, TweenAccessors.SetLocalPosition, punch, duration, vibrato, elasticity);

    /// <summary>Kicks the local scale by an amount and springs back to it.</summary>
    public static Tweener<Vector3> TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1f) =>
        Punch(transform, TweenAccessors.GetLocalScale, TweenAccessors.SetLocalScale, punch, duration, vibrato, elasticity);

    /// <summary>Kicks the local rotation by Euler angles and springs back to it.</summary>
    public static Tweener<Vector3> TweenPunchRotation(this Transform transform, Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1f) =>
        Punch(transform, TweenAccessors.GetLocalEuler, TweenAccessors.SetLocalEuler, punch, duration, vibrato, elasticity);

    /// <summary>Shakes the local position in the x-y plane, then settles back on it (randomness 0..180 degrees of direction change).</summary>
    public static Tweener<Vector3> TweenShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = DefaultVibrato, float randomness = DefaultRandomness, bool fadeOut = true) =>
        transform.TweenShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local position with a strength per axis.</summary>
    public static Tweener<Vector3> TweenShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = DefaultVibrato, float randomness = DefaultRandomness, bool fadeOut = true) =>
        Shake(transform, TweenAccessors.GetLocalPosition, TweenAccessors.SetLocalPosition, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local rotation about z by up to strength degrees.</summary>
    public static Tweener<Vector3> TweenShakeRotation(this Transform transform, float duration, float strength = 90f, int vibrato = DefaultVibrato, float randomness = DefaultRandomness, bool fadeOut = true) =>
        transform.TweenShakeRotation(duration, new Vector3(0f, 0f, strength), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local rotation with a strength (degrees) per axis.</summary>
    public static Tweener<Vector3> TweenShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = DefaultVibrato, float randomness = DefaultRandomness, bool fadeOut = true) =>
        Shake(transform, TweenAccessors.GetLocalEuler, TweenAccessors.SetLocalEuler, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local scale in x and y.</summary>
    public static Tweener<Vector3> TweenShakeScale(this Transform transform, float duration, float strength = 1f, int vibrato = DefaultVibrato, float randomness = DefaultRandomness, bool fadeOut = true) =>
        Shake(transform, TweenAccessors.GetLocalScale, TweenAccessors.SetLocalScale, duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    /// <summary>
    /// Moves in world space along a path from the current position through the waypoints
    /// (Catmull-Rom or straight; constant speed or an equal share of time per segment).
    /// </summary>
    public static Tweener<Vector3> TweenPath(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration, PathType pathType = PathType.CatmullRom, bool constantSpeed = true) =>
        Path(transform, TweenAccessors.GetPosition, TweenAccessors.SetPosition, waypoints, duration, pathType, constantSpeed);

    /// <summary>Moves in the parent's space along a path from the current local position through the waypoints.</summary>
    public static Tweener<Vector3> TweenLocalPath(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration, PathType pathType = PathType.CatmullRom, bool constantSpeed = true) =>
        Path(transform, TweenAccessors.GetLocalPosition, TweenAccessors.SetLocalPosition, waypoints, duration, pathType, constantSpeed);

    /// <summary>Kills the tweens targeting this transform; returns how many.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) => TweenSystem.Current.KillTweensOf(transform, complete);

    /// <summary>Whether a live tween targets this transform.</summary>
    public static bool IsTweening(this Transform transform) => TweenSystem.Current.IsTweening(transform);

    private static Tweener<Vector3> Vector(Transform transform, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 endValue, float duration) =>
        TweenSystem.Current.CreateTweener(transform, getter, setter, endValue, duration, transform.GameObject);

    private static Tweener<float> Scalar(Transform transform, Func<object, float> getter, Action<object, float> setter, float endValue, float duration) =>
        TweenSystem.Current.CreateTweener(transform, getter, setter, endValue, duration, transform.GameObject);

    private static Tweener<Vector3> Rotation(Transform transform, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 endEuler, float duration, RotateMode mode) =>
        TweenSystem.Current.CreateRotation(transform, getter, setter, endEuler, duration, mode, transform.GameObject);

    private static Tweener<Vector3> Punch(Transform transform, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var tween = TweenSystem.Current.CreateOffset(transform, getter, setter, duration, transform.GameObject);
        tween.SetPunch(punch, vibrato, elasticity);
        return tween;
    }

    private static Tweener<Vector3> Shake(Transform transform, Func<object, Vector3> getter, Action<object, Vector3> setter, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var system = TweenSystem.Current;
        var tween = system.CreateOffset(transform, getter, setter, duration, transform.GameObject);
        tween.SetShake(strength, vibrato, randomness, fadeOut, system.Runtime.Random);
        return tween;
    }

    private static Tweener<Vector3> Path(Transform transform, Func<object, Vector3> getter, Action<object, Vector3> setter, ReadOnlySpan<Vector3> waypoints, float duration, PathType pathType, bool constantSpeed)
    {
        if (waypoints.IsEmpty)
        {
            throw new ArgumentException("A path needs at least one waypoint.", nameof(waypoints));
        }

        var tween = TweenSystem.Current.CreatePath(transform, getter, setter, duration, transform.GameObject);
        tween.SetPath(waypoints, pathType);
        tween.ConstantSpeed = constantSpeed;
        return tween;
    }
}
