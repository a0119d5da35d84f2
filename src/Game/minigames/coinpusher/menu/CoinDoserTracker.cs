using SlotClient.Game.Analytics;

namespace SlotClient.Game.Minigames.Coinpusher.Menu;

/// <summary>The coin pusher menu's analytics: which machine card was clicked and the bought machines.</summary>
public static class CoinDoserTracker
{
    /// <summary>The click's event name per machine type; none for a machine not chosen yet.</summary>
    public static string? ClickName(MachineType machine) => machine switch
    {
        MachineType.Free => "free_game",
        MachineType.Minimum => "buy_minimum",
        MachineType.Medium => "buy_medium",
        MachineType.Maximum => "buy_maximum",
        _ => null,
    };

    public static void Click(MachineType machine)
    {
        if (ClickName(machine) is { } name)
        {
            AnalyticsSystem.Instance?.LogEvent("coindoser:" + name, new TrackerParams());
        }
    }

    public static void Buy(int priceInCents) => AnalyticsSystem.Instance?.LogEvent("coindoser:buy", new TrackerParams().AddParam("price", (double)priceInCents));
}
