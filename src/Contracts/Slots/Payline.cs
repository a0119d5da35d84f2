using System.Globalization;

namespace SlotClient.Contracts.Slots;

/// <summary>One winning line of a spin step.</summary>
public sealed class Payline
{
    /// <summary>Number of the pay line.</summary>
    public int id;

    /// <summary>Icon id that wins.</summary>
    public int icon;

    /// <summary>Winning cells, counted from the left reel (from the right one when <see cref="reverse"/>).</summary>
    public int iconsCount;

    /// <summary>The line's win figure.</summary>
    public int multiplier;

    public bool reverse;

    /// <summary>One row number per reel, 1 for the top row.</summary>
    public List<int>? positions;

    /// <summary>"Line #{0}, icons: {1}. [{2},{3},{4},{5},{6}]; Payout: {7}, reverse : {8}", for logs.</summary>
    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "Line #{0}, icons: {1}. [{2},{3},{4},{5},{6}]; Payout: {7}, reverse : {8}",
        id,
        iconsCount,
        Position(0),
        Position(1),
        Position(2),
        Position(3),
        Position(4),
        multiplier,
        reverse);

    // A line with fewer than five positions shows the missing ones empty rather than failing the log line.
    private string Position(int reel) =>
        positions is { } list && reel < list.Count ? list[reel].ToString(CultureInfo.InvariantCulture) : string.Empty;
}
