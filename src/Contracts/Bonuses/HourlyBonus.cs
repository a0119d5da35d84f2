namespace SlotClient.Contracts.Bonuses;

/// <summary>The hourly bonus at a level.</summary>
public sealed class HourlyBonus
{
    public long value;

    public int period;
}
