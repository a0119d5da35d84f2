namespace SlotClient.Game.Analytics;

/// <summary>The social SDK's own app events that the direct sinks send beside the named events.</summary>
public static class FBAnalyticsEvents
{
    public const string FirstRun = "first_run";

    public const string LevelUpEvent = "level_up";
}
