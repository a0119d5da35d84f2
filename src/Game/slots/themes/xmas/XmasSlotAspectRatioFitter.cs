namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>
/// Scales the Xmas machine to the screen's shape once, when it wakes: at 16:9 and wider it stands at 1, at 4:3 and
/// narrower at 1.15, and in between linearly, so a squarer screen sees bigger reels.
/// </summary>
public sealed class XmasSlotAspectRatioFitter : Component
{
    public const float MaxAspect = 16f / 9f;

    public const float MinAspect = 4f / 3f;

    public float MinScale { get; set; } = 1f;

    public float MaxScale { get; set; } = 1.15f;

    /// <summary>Screen width ÷ height; 16:9 when the screen has no height yet.</summary>
    public static float Aspect => Screen.Height <= 0 ? MaxAspect : (float)Screen.Width / Screen.Height;

    /// <summary>The scale for a screen of that shape.</summary>
    public float ScaleFor(float aspect)
    {
        if (aspect >= MaxAspect)
        {
            return MinScale;
        }

        if (aspect <= MinAspect)
        {
            return MaxScale;
        }

        var t = 1f - ((aspect - MinAspect) / (MaxAspect - MinAspect));
        return MinScale + ((MaxScale - MinScale) * t);
    }

    /// <summary>A uniform scale in the picture's plane; depth is left as it is, so the held cells stay in front.</summary>
    public static Vector3 GetScaledVector(float size) => new(size, size, 1f);

    /// <summary>The frame takes the scale of the screen's shape.</summary>
    public void ApplyAspectScale() => Transform.LocalScale = GetScaledVector(ScaleFor(Aspect));

    protected override void Awake() => ApplyAspectScale();
}
