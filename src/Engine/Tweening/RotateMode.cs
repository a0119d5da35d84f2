namespace SlotClient.Engine.Tweening;

/// <summary>How a rotation tween goes from the current Euler angles to the target ones.</summary>
public enum RotateMode
{
    /// <summary>The shortest way on each axis (at most 180° per axis).</summary>
    Fast,

    /// <summary>Straight from the current angles to the given ones, so 720 turns twice.</summary>
    FastBeyond360,
}
