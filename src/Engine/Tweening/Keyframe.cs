namespace SlotClient.Engine.Tweening;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>: a value at a time and the slopes arriving and leaving.
/// An infinite out-slope (or the next key's in-slope) holds the value until the next key.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
