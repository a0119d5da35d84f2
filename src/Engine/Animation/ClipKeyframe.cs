namespace SlotClient.Engine.Animation;

/// <summary>One key of a <see cref="ClipCurve"/>: a value at a time with the slopes on either side.</summary>
/// <remarks>An infinite tangent holds the key's value until the next key (a step).</remarks>
public readonly record struct ClipKeyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
