namespace SlotClient.LocalServer.LiveEvents;

/// <summary>
/// The shop multipliers of a running boost event, cell by cell. A coin pack is boosted by the multiplier of the cell the
/// client shows it in: while the shop offers a rewarded video, the video takes the cheapest pack's place and the other
/// packs move one cell down.
/// </summary>
internal readonly record struct ShopBoost(float[]? Multipliers, bool VideoOffered)
{
    /// <summary>The multiplier of the pack at this place among the coin packs, rounded to hundredths; 1 when not boosted.</summary>
    public decimal At(int packIndex)
    {
        var cell = packIndex - (VideoOffered ? 1 : 0);
        if (Multipliers is not { } values || cell < 0 || cell >= values.Length)
        {
            return 1m;
        }

        // A damaged multiplier boosts nothing rather than failing the showcase.
        var value = values[cell];
        return float.IsFinite(value) && value > 1f && value < 1_000f ? decimal.Round((decimal)value, 2, MidpointRounding.AwayFromZero) : 1m;
    }

    /// <summary>The pack's total with its cell's boost, in whole coins.</summary>
    public long Apply(int packIndex, long total) => (long)decimal.Truncate(total * At(packIndex));
}
