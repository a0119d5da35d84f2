namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>A value and its weight in a weighted draw.</summary>
public sealed class ValueWithWeight<T>
{
    public T Value { get; set; } = default!;

    public int Weight { get; set; }
}
