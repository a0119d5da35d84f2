namespace SlotClient.Engine.Tweening;

/// <summary>Anything with a tint a colour tween can drive; its alpha doubles as the fade target.</summary>
public interface IColorTarget : IAlphaTarget
{
    /// <summary>The tint.</summary>
    Color Color { get; set; }

    // Implementers only need Color; fades then work on the colour's alpha without a second member.
    float IAlphaTarget.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
