namespace SlotClient.Contracts;

/// <summary>A half-hourly bonus option.</summary>
public sealed class HalfHourlyOption
{
    public int price;

    public int days;
}
