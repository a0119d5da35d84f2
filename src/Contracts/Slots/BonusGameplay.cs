namespace SlotClient.Contracts.Slots;

/// <summary>One stage or pick of a bonus game.</summary>
public sealed class BonusGameplay
{
    public double value;

    public List<double>? valueList;

    public double multiplier;

    public List<double>? list;

    public int keys;

    public int group;
}
