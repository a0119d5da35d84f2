namespace SlotClient.LocalServer.Store;

/// <summary>A player with his bonus clock, boosters and coin safe, read in one transaction for the "user" section.</summary>
internal sealed record PlayerView(PlayerRecord Player, BonusTimers Timers, List<(int Multiplier, int Count)> Boosters, long Now, long SafeValue = 0, int AdsGrantedToday = 0)
{
    public static PlayerView Load(StoreTransaction store, long playerId, long now) =>
        new(store.Player(playerId), BonusRows.Load(store, playerId, now), BoosterRows.Load(store, playerId), now, SafeRows.Load(store, playerId),
            Ads.AdsRows.GrantedSince(store, playerId, now - Ads.AdsRules.Period));
}
