namespace SlotClient.Game.Analytics.Games;

/// <summary>The pachinko board: drops, the collect, leaving, and the buy panel's positions and purchases.</summary>
public sealed class PachinkoTracker
{
    public void PachinkoOpened(bool paidGame) => Send("pachinko:open", new TrackerParams().AddFlag("paid_game", paidGame));

    public void PachinkoDropButton(int ballsCount) => Send("pachinko:drop", new TrackerParams().AddParam("count", ballsCount));

    public void PachinkoBackButton() => Send("pachinko:back", new TrackerParams());

    /// <summary>The position's price in cents, as a double.</summary>
    public void PachinkoBuyBalls(double price) => Send("pachinko:buy", new TrackerParams().AddParam("price", price));

    public void PachinkoSwitchBuyPosition(int position) => Send("pachinko:position", new TrackerParams().AddParam("position", position));

    public void TrackFreeCollect() => Send("pachinko:collect_free_ball", new TrackerParams());

    public void TrackCollect() => Send("pachinko:collect", new TrackerParams());

    private static void Send(string name, TrackerParams parameters) => AnalyticsSystem.Instance?.LogEvent(name, parameters);
}
