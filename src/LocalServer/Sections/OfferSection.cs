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
                itemList = [new ShowcaseItem { position = 1, item = "coins", count = coins, totalCount = coins * 2, price = 499, androidId = "offer_happy_hour" }],
            },
            Social(-1, "fan_page", FanPageBundle, now),
            Social(-2, "email", EmailBundle, now),
        ];
    }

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
