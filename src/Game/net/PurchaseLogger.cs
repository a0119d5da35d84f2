namespace SlotClient.Game.Net;

/// <summary>The log of the store purchase steps; every line is sent.</summary>
public sealed class PurchaseLogger : AbstractLogger
{
    public override LoggerType GetLoggerType() => LoggerType.Purchase;
}
