namespace SlotClient.LocalServer.Store;

/// <summary>A player with his bonus clock, boosters, coin safe, daily wheel, status points and videos paid today, read in one transaction for the "user" section.</summary>
internal sealed record PlayerView(PlayerRecord Player, BonusTimers Timers, List<(int Multiplier, int Count)> Boosters, long Now, long SafeValue = 0, DailyState? Daily = null, long StatusPoints = 0, int AdsGrantedToday = 0)
{
    /// <summary>Whether the player is shown the first-time tutorials.</summary>
    public bool Tutorials { get; init; }

    /// <summary>Whether a running status boost raises the player's VIP status one step.</summary>
    public bool StatusBoosted { get; init; }

    /// <summary>Whether the faster hourly bonus the player bought still runs.</summary>
    public bool FasterHourly { get; init; }

    public static PlayerView Load(StoreTransaction store, long playerId, long now) =>
        new(store.Player(playerId), BonusRows.Load(store, playerId, now), BoosterRows.Load(store, playerId), now, SafeRows.Load(store, playerId), DailyRows.Load(store, playerId), PurchaseRows.StatusPoints(store, playerId),
            Ads.AdsRows.GrantedSince(store, playerId, now - Ads.AdsRules.Period))
        {
            Tutorials = ServerFlagRows.Tutorials(store),
            StatusBoosted = LiveEvents.StatusBoostRules.IsRunning(store, now),
            FasterHourly = LiveEvents.HalfHourlyRows.IsActive(store, playerId, now),
        };
}
