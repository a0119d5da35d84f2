using SlotClient.Game.Analytics;

namespace SlotClient.Game.Minigames.Scratch;

/// <summary>The scratch cards' analytics: opened cells, leaving with picks made and bought card packs.</summary>
public static class ScratchTracker
{
    public static void TicketClear() => AnalyticsSystem.Instance?.LogEvent("scratch:ticket:clear", new TrackerParams());

    public static void BackWithPicked(int count) => AnalyticsSystem.Instance?.LogEvent("scratch", new TrackerParams().AddParam("back with picked", count));

    public static void Buy(int priceInCents) => AnalyticsSystem.Instance?.LogEvent("scratch:buy", new TrackerParams().AddParam("price", priceInCents));
}
