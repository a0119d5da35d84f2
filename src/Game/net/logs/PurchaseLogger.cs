namespace SlotClient.Game.Net.Logs;

/// <summary>The log of the store purchase steps; every line is sent.</summary>
public sealed class PurchaseLogger : AbstractLogger
{
    public override LoggerType GetLoggerType() => LoggerType.Purchase;
}
