using System.Globalization;

namespace SlotClient.LocalServer.Sections;

/// <summary>
/// The Texas event's cycle of three packs: each pack sells once per cycle, and every pack bought unlocks the next
/// bonus of the chain (boosters credited with the pack). Which packs the player bought comes from his own purchases,
/// never from the client; a cycle of three done, the next begins.
/// </summary>
internal static class TexasCycle
{
    public const string Bundle = "offers/events/offer_texas";
    public const string EventName = "texas";
    public const string ProductPrefix = "offer_texas_";
    public const int CycleLength = 3;

    /// <summary>The price in cents of each pack, in position order.</summary>
    public static readonly int[] Prices = [299, 599, 999];

    /// <summary>The bonus each purchase of a cycle unlocks, in order: x2 boosters, their count and minutes.</summary>
    public static readonly RewardOptions[] Rewards =
    [
        new() { type = "booster", subject = "2", count = 1, duration = 30 },
        new() { type = "booster", subject = "2", count = 2, duration = 45 },
        new() { type = "booster", subject = "2", count = 3, duration = 60 },
    ];

    /// <summary>The coins offer of the event: the three packs at the amounts the player's level gives them.</summary>
    public static OfferMapper Offer(int id, int timeLeft, long levelCoins)
    {
        var items = new List<ShowcaseItem>(CycleLength);
        for (var i = 0; i < CycleLength; i++)
        {
            var coins = levelCoins * (2 * i + 2);
            items.Add(new ShowcaseItem
            {
                position = i + 1,
                item = "coins",
                count = coins,
                extra = coins / 2,
                extraPercent = 50,
                totalCount = coins + (coins / 2),
                price = Prices[i],
                androidId = ProductPrefix + i.ToString(CultureInfo.InvariantCulture),
            });
        }

        return new OfferMapper
        {
            id = id,
            name = EventName,
            type = "single",
            triggerList = [],
            timeLeft = timeLeft,
            assetBundle = Bundle,
            showTimer = true,
            itemList = items,
        };
    }

    /// <summary>The event's theme as the player sees it: the chain's rewards and the prices he has bought, oldest first.</summary>
    public static ThemeMapper Theme(StoreTransaction store, long playerId, long expireAt) => new()
    {
        name = EventName,
        type = EventName,
        target = [],
        expireAt = (int)Math.Min(expireAt, int.MaxValue),
        options = new OptionsMapper { rewardList = Rewards, alreadyBought = [.. AlreadyBought(store, playerId)] },
    };

    /// <summary>The prices of the packs the player bought, oldest first.</summary>
    public static List<int> AlreadyBought(StoreTransaction store, long playerId)
    {
        var prices = new List<int>();
        using var reader = store.Query(
            "SELECT product_id FROM purchases WHERE player_id = $id AND product_id LIKE $prefix ORDER BY created, rowid;",
            ("$id", playerId), ("$prefix", ProductPrefix + "%"));
        while (reader.Read())
        {
            if (PositionOf(reader.GetString(0)) is var position and >= 0)
            {
                prices.Add(Prices[position]);
            }
        }

        return prices;
    }

    /// <summary>The position a product of the cycle sells, or -1 for any other product.</summary>
    public static int PositionOf(string? productId) =>
        productId is not null && productId.StartsWith(ProductPrefix, StringComparison.Ordinal)
        && int.TryParse(productId.AsSpan(ProductPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var position)
        && position >= 0 && position < CycleLength ? position : -1;

    /// <summary>
    /// Whether the pack may be bought now, and which bonus of the chain it then unlocks: a pack sells once per cycle;
    /// null when it was bought in the running cycle already.
    /// </summary>
    public static RewardOptions? NextReward(StoreTransaction store, long playerId, int position)
    {
        var bought = AlreadyBought(store, playerId);
        var cycleStart = bought.Count / CycleLength * CycleLength;
        for (var i = cycleStart; i < bought.Count; i++)
        {
            if (bought[i] == Prices[position])
            {
                return null;
            }
        }

        return Rewards[bought.Count - cycleStart];
    }
}
