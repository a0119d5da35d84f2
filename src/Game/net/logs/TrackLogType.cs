namespace SlotClient.Game.Net.Logs;

/// <summary>Why a log is sent: its "action" on the wire.</summary>
public enum TrackLogType
{
    PurchaseSuccessful = 0,
    PurchaseFailed = 1,
    PurchaseRestore = 2,
    Reconnect = 3,
}
