namespace SlotClient.Game.Analytics.Games;

/// <summary>The scratch cards: leaving with cells opened, bought packs and every scratched cell.</summary>
public sealed class ScratchTracker
{
    /// <summary>The event is named "scratch" alone, and its key is words with spaces, as the reports have always read it.</summary>
    public void TrackBackToLobby(int pickedCount) => Send("scratch", new TrackerParams().AddParam("back with picked", pickedCount));

    /// <summary>The position's price in cents, as a double.</summary>
    public void ScratchBuyTicket(double price) => Send("scratch:buy", new TrackerParams().AddParam("price", price));

    public void ScratchTickedCleaned() => Send("scratch:ticket:clear", new TrackerParams());

    public void ScratchGetButtonClicked() => Send("scratch:get", new TrackerParams());

    private static void Send(string name, TrackerParams parameters) => AnalyticsSystem.Instance?.LogEvent(name, parameters);
}
