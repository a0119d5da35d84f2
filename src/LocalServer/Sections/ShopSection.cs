namespace SlotClient.LocalServer.Sections;

/// <summary>
/// Builds "shop": six coin packs, the bigger ones with a growing extra; three booster packs of each multiplier; three
/// packs of mixed boosters; the coin safe's opening and a paid spin of the daily wheels. The coin packs grow with the
/// player's level (<see cref="Rules.ShopGrowth"/>); while a boost event runs, each coin pack's total carries its cell's
/// shop multiplier (<see cref="LiveEvents.ShopBoost"/>), so the pack credits what its cell shows.
/// </summary>
internal static class ShopSection
{
    private static readonly (int Price, long Coins, int ExtraPercent)[] Packs =
    [
        (199, 200_000, 0),
        (499, 550_000, 10),
        (999, 1_200_000, 20),
        (1_999, 2_600_000, 30),
        (4_999, 7_000_000, 40),
        (9_999, 15_000_000, 50),
    ];

    private static readonly (int Price, int Count)[] BoosterPacks = [(199, 5), (499, 15), (999, 35)];

    private static readonly (int Price, (int Multiplier, int Count)[] Boosters)[] MixedPacks =
    [
        (299, [(2, 5), (3, 5)]),
        (799, [(2, 10), (3, 10), (5, 5)]),
        (1_499, [(3, 15), (5, 10), (10, 5)]),
    ];

    /// <summary>The showcase of a player of this level whose premium status adds this percent to the coin packs.</summary>
    public static JsonArray Build(int level, int statusPercent = 0, LiveEvents.ShopBoost boost = default) => AnswerJson.ToNode(Items(level, statusPercent, boost)).AsArray();

    /// <summary>The showcase item sold under a store product id to a player of this level, status percent and boost, or null.</summary>
    public static ShowcaseItem? Find(string? purchaseId, int level, int statusPercent = 0, LiveEvents.ShopBoost boost = default)
    {
        if (string.IsNullOrEmpty(purchaseId))
        {
            return null;
        }

        var items = Items(level, statusPercent, boost);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].GetPurchaseId() == purchaseId)
            {
                return items[i];
            }
        }

        return null;
    }

    public static List<ShowcaseItem> Items(int level, int statusPercent = 0, LiveEvents.ShopBoost boost = default)
    {
        statusPercent = Math.Max(0, statusPercent);
        var items = new List<ShowcaseItem>(Packs.Length);
        var factor = Rules.ShopGrowth.CoinsFactor(level);
        for (var i = 0; i < Packs.Length; i++)
        {
            var (price, baseCoins, extraPercent) = Packs[i];
            var coins = baseCoins * factor;
            var extra = coins * extraPercent / 100;

            // The status percent comes on top of the pack's own extra, as the cell's count-up shows it.
            var total = boost.Apply(i, (coins + extra) * (100 + statusPercent) / 100);
            var id = "coins_pack_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            items.Add(new ShowcaseItem
            {
                position = i + 1,
                item = "coins",
                count = coins,
                extra = extra,
                extraPercent = extraPercent,
                premiumCoinsPercent = statusPercent,
                totalCount = total,
                price = price,
                facebookId = id,
                iosId = id,
                androidId = id,
                popular = i == 2,
                best = i == Packs.Length - 1,
                tickets = i,
                boosterList = [],
                statusPoints = price / 10,
                statusPointsTotal = price / 10,
            });
        }

        foreach (var multiplier in Rules.BoosterRules.Multipliers)
        {
            for (var i = 0; i < BoosterPacks.Length; i++)
            {
                var (price, count) = BoosterPacks[i];
                var id = "booster_x" + multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                items.Add(Boosters(items.Count + 1, "booster_x" + multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture), id, price, [(multiplier, count)]));
            }
        }

        for (var i = 0; i < MixedPacks.Length; i++)
        {
            var (price, boosters) = MixedPacks[i];
            items.Add(Boosters(items.Count + 1, "booster_pack_chain", "booster_pack_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), price, boosters));
        }

        // The safe's coins are the player's own; the item only sells the opening, so it carries no count.
        AddPack(items, Rules.SafeRules.ProductName, Rules.SafeRules.ProductName, 0, Rules.SafeRules.Price);

        // A paid spin of the daily wheels; what it pays is drawn when the spin is asked for.
        AddPack(items, Rules.DailyWheelRules.ProductName, Rules.DailyWheelRules.ProductName, 0, Rules.DailyWheelRules.Price);

        // The pachinko's ball packs; the balls credited are the server's count of the pack.
        for (var i = 0; i < MiniGames.PachinkoRules.Packs.Length; i++)
        {
            var (price, balls) = MiniGames.PachinkoRules.Packs[i];
            var id = MiniGames.PachinkoRules.ProductName + "_pack_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            AddPack(items, MiniGames.PachinkoRules.ProductName, id, balls, price);
        }
        MiniGames.ScratchEndpoints.AddPacks(items);
        MiniGames.LotteryEndpoints.AddPacks(items);
        MiniGames.LottoEndpoints.AddPacks(items);
        MiniGames.CoinDoserEndpoints.AddMachines(items);
        return items;
    }

    /// <summary>
    /// Adds, as the showcase's next item, a pack of a product that is neither coins nor boosters (a count of 0 sells
    /// the product alone), under one id in every store.
    /// </summary>
    public static void AddPack(List<ShowcaseItem> items, string item, string storeId, long count, int price) => items.Add(new ShowcaseItem
    {
        position = items.Count + 1,
        item = item,
        count = count,
        totalCount = count,
        price = price,
        facebookId = storeId,
        iosId = storeId,
        androidId = storeId,
        boosterList = [],
    });

    private static ShowcaseItem Boosters(int position, string kind, string id, int price, (int Multiplier, int Count)[] boosters)
    {
        var list = new List<Booster>(boosters.Length);
        var total = 0L;
        foreach (var (multiplier, count) in boosters)
        {
            list.Add(new Booster { multiplier = multiplier, count = count });
            total += count;
        }

        return new ShowcaseItem
        {
            position = position,
            item = kind,
            count = total,
            totalCount = total,
            price = price,
            facebookId = id,
            iosId = id,
            androidId = id,
            boosterList = list,
            statusPoints = price / 100,
            statusPointsTotal = price / 100,
        };
    }
}
