namespace SlotClient.Contracts.Bonuses;

/// <summary>One daily-bonus wheel.</summary>
public sealed class WheelInfo
{
    /// <summary>Index of the winning sector.</summary>
    public int position;

    /// <summary>Win values.</summary>
    public List<long>? values;

    /// <summary>The wheel's win.</summary>
    public long sum;

    /// <summary>Sector values in wheel order.</summary>
    public List<long>? sectorList;

    /// <summary>Pairs of texts; read from the raw tree.</summary>
    [RawMember]
    public List<List<string>>? progressbar;

    public int progressbarValue;
}
