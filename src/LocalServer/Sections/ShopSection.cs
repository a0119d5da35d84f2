using System.Text.Json.Nodes;
using SlotClient.Contracts;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "shop": six coin packs, the bigger ones with a growing extra, and the coin safe's opening.</summary>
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

    public static JsonArray Build() => AnswerJson.ToNode(Items()).AsArray();

    /// <summary>The showcase item sold under a store product id, or null.</summary>
    public static ShowcaseItem? Find(string? purchaseId)
    {
        if (string.IsNullOrEmpty(purchaseId))
        {
            return null;
        }

        var items = Items();
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].GetPurchaseId() == purchaseId)
            {
                return items[i];
            }
        }

        return null;
    }

    public static List<ShowcaseItem> Items()
    {
        var items = new List<ShowcaseItem>(Packs.Length);
        for (var i = 0; i < Packs.Length; i++)
        {
            var (price, coins, extraPercent) = Packs[i];
            var extra = coins * extraPercent / 100;
            var id = "coins_pack_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            items.Add(new ShowcaseItem
            {
                position = i + 1,
                item = "coins",
                count = coins,
                extra = extra,
                extraPercent = extraPercent,
                totalCount = coins + extra,
                price = price,
                facebookId = id,
                iosId = id,
                androidId = id,
                popular = i == 2,
                best = i == Packs.Length - 1,
                tickets = i,
                boosterList = [],
                statusPoints = price / 100,
                statusPointsTotal = price / 100,
            });
        }

        // The safe's coins are the player's own; the item only sells the opening, so it carries no count.
        items.Add(Product(Packs.Length + 1, Rules.SafeRules.ProductName, Rules.SafeRules.Price));

        // A paid spin of the daily wheels; what it pays is drawn when the spin is asked for.
        items.Add(Product(Packs.Length + 2, Rules.DailyWheelRules.ProductName, Rules.DailyWheelRules.Price));
        return items;
    }

    // A product sold under its own name in every store, with no coins of its own.
    private static ShowcaseItem Product(int position, string name, int price) => new()
    {
        position = position,
        item = name,
        price = price,
        facebookId = name,
        iosId = name,
        androidId = name,
        boosterList = [],
    };
}
