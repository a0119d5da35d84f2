using System.Text.Json.Nodes;
using SlotClient.Contracts;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "shop": six coin packs, the bigger ones with a growing extra.</summary>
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

        return items;
    }
}
