namespace SlotClient.Game.Analytics.Games;

/// <summary>The coin pusher: a game's start and its statistics at the stop, its buttons and its shop's purchases.</summary>
public sealed class CoinDoserTracker
{
    /// <summary>Every statistic under its own key as a 64-bit value, then the machine and the game type.</summary>
    public void TrackGameStats(IReadOnlyDictionary<string, long> stats, string machineType, string minigameType)
    {
        ArgumentNullException.ThrowIfNull(stats);
        var parameters = new TrackerParams();
        foreach (var (key, value) in stats)
        {
            parameters.AddParam(key, value);
        }

        Send("coindoser:game_stats", parameters.AddParam("machine_type", machineType).AddParam("minigame_type", minigameType));
    }

    public void TrackButtonClick(string buttonName) => Send("coindoser:button_click", new TrackerParams().AddParam("button_name", buttonName));

    public void TrackOpenGame(bool paidGame) => Send("coindoser:open", new TrackerParams().AddFlag("paid_game", paidGame));

    public void TrackBeginGame(string machineType, string minigameType) =>
        Send("coindoser:begin", new TrackerParams().AddParam("machine_type", machineType).AddParam("minigame_type", minigameType));

    /// <summary>The position's price in cents, as a double.</summary>
    public void TrackPurchase(double price) => Send("coindoser:purchase", new TrackerParams().AddParam("price", price));

    private static void Send(string name, TrackerParams parameters) => AnalyticsSystem.Instance?.LogEvent(name, parameters);
}
