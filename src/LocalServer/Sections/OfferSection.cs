using SlotClient.Contracts;

namespace SlotClient.LocalServer.Sections;

/// <summary>
/// Builds "offerList": a coins offer that runs in windows of four hours (a new id each window, so the client rotates to
/// it) and two social offers that stay for a day. Every offer names a bundle the bundle server publishes.
/// </summary>
internal static class OfferSection
{
    public const int CoinsWindow = 4 * 3600;
    public const int SocialWindow = 24 * 3600;
    public const string CoinsBundle = "offers/common/happyhour_popup";
    public const string FanPageBundle = "offers/common/fanpage";
    public const string EmailBundle = "offers/common/email";

    /// <summary>The offer bundles' names inside "offers/common/".</summary>
    public static readonly string[] BundleNames = ["happyhour_popup", "fanpage", "email"];

    public static List<OfferMapper> Build(long now, int level)
    {
        var window = now / CoinsWindow;
        var coins = 200_000L * Math.Max(level, 1);
        return
        [
            new OfferMapper
            {
                id = (int)(window % int.MaxValue) + 1,
                name = "happy_hour",
                type = "single",
                triggerList = [],
                timeLeft = (int)(((window + 1) * CoinsWindow) - now),
                assetBundle = CoinsBundle,
                showTimer = true,
                itemList =
                [
                    CoinsItem(1, coins, 100, 499, "offer_happy_hour"),
                    CoinsItem(2, coins * 3, 150, 999, "offer_happy_hour_2"),
                    CoinsItem(3, coins * 8, 200, 1999, "offer_happy_hour_3"),
                ],
            },
            Social(-1, "fan_page", FanPageBundle, now),
            Social(-2, "email", EmailBundle, now),
        ];
    }

    /// <summary>
    /// The item of a running offer that the player may buy now, or null: an offer sells only while it runs, at the
    /// amounts the player's level gives it.
    /// </summary>
    public static ShowcaseItem? Find(string? purchaseId, long now, int level)
    {
        if (string.IsNullOrEmpty(purchaseId))
        {
            return null;
        }

        var offers = Build(now, level);
        for (var i = 0; i < offers.Count; i++)
        {
            var items = offers[i].itemList;
            for (var j = 0; offers[i].timeLeft > 0 && items is not null && j < items.Count; j++)
            {
                if (items[j].GetPurchaseId() == purchaseId)
                {
                    return items[j];
                }
            }
        }

        return null;
    }

    private static ShowcaseItem CoinsItem(int position, long coins, int percent, int price, string id) => new()
    {
        position = position,
        item = "coins",
        count = coins,
        extra = coins * percent / 100,
        extraPercent = percent,
        totalCount = coins + (coins * percent / 100),
        price = price,
        androidId = id,
    };

    private static OfferMapper Social(int id, string name, string bundle, long now) => new()
    {
        id = id,
        name = name,
        type = "social",
        triggerList = [],
        timeLeft = (int)(SocialWindow - (now % SocialWindow)),
        assetBundle = bundle,
        showTimer = false,
        itemList = [],
    };
}
