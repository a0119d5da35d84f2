namespace SlotClient.Engine.Tweening;

/// <summary>A tween of Euler angles that can take the short way round or turn beyond 360°.</summary>
internal sealed class RotationTweener : Tweener<Vector3>
{
    public RotateMode Mode { get; set; }

    internal override void AdjustEnds()
    {
        if (Mode != RotateMode.Fast || IsRelative)
        {
            return;
        }

        var start = StartValue;
        var end = EndValue;
        SetEnds(start, start + new Vector3(Shortest(end.X - start.X), Shortest(end.Y - start.Y), Shortest(end.Z - start.Z)));
    }

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        Mode = RotateMode.Fast;
    }

    private static float Shortest(float delta)
    {
        var wrapped = MathUtil.WrapDegrees(delta);
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }
}
