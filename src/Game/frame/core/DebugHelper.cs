namespace SlotClient.Game.Frame.Core;

/// <summary>Marks of the developer log.</summary>
public static class DebugHelper
{
    public const string DashLine = "--------";
    public const string AnalyticsDebugTag = "AnalyticsEvent";
}
