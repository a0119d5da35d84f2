namespace SlotClient.Game.Frame.Loading;

/// <summary>An index range of the scroll lists.</summary>
public record struct Limit(int A, int B)
{
    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "[{0}, {1}]", A, B);
}
