namespace SlotClient.LocalServer.Sections;

/// <summary>
/// Builds "offerList": a coins offer that runs in windows of four hours (a new id each window, so the client rotates to
/// it) and two social offers that stay for a day. The coins offer of a window takes its turn in six, counted from the
/// window the player joined in: the happy hour, the holiday sale (Christmas, Oktoberfest and the Chinese New Year
/// boost, one a day), the player's step of the Independence chain (of the Zorvik chain every second day), the happy
/// hour, the Texas event's cycle and his step of the Labor chain (of the Palvora chain every second day; the happy
/// hour where a chain is bought out).
/// A new player so always meets the happy hour first. Every offer names a bundle the bundle server publishes.
/// </summary>
internal static class OfferSection
{
    public const int CoinsWindow = 4 * 3600;
    public const int SocialWindow = 24 * 3600;
    public const string CoinsBundle = "offers/common/happyhour_popup";
    public const string FanPageBundle = "offers/common/fanpage";
    public const string EmailBundle = "offers/common/email";

    public const string HolidayBundle = "offers/events/offer_xmas";

    /// <summary>The holiday sales, one a day of turns in this order: Christmas, Oktoberfest, the Chinese New Year boost.</summary>
    public static readonly string[] HolidayBundles = [HolidayBundle, "offers/events/offer_oktoberfest", "offers/events/offer_chinese_new_year_boost_xp"];

    /// <summary>The turns of the windows, counted from the player's first: which coins offer each window runs.</summary>
    public const int TurnsADay = 6;
    public const int HolidayTurn = 1;
    public const int ChainTurn = 2;
    public const int SecondChainTurn = 5;
    public const int TexasTurn = 4;

    /// <summary>The offer bundles' names inside "offers/common/".</summary>
    public static readonly string[] BundleNames = ["happyhour_popup", "fanpage", "email"];

    /// <summary>The offer bundles' names inside "offers/events/".</summary>
    public static readonly string[] EventBundleNames = ["offer_xmas", "offer_independence", "offer_labor", "offer_texas", "offer_oktoberfest", "offer_chinese_new_year_boost_xp", "offer_zorvik", "offer_palvora"];

    /// <summary>The turn of the window the time falls in, for a player who joined at <paramref name="joined"/>.</summary>
    public static int Turn(long now, long joined)
    {
        var passed = (now / CoinsWindow) - (joined / CoinsWindow);
        return (int)(((passed % TurnsADay) + TurnsADay) % TurnsADay);
    }

    /// <summary>How many full days of turns lay between the player's first window and the one the time falls in.</summary>
    public static long Day(long now, long joined) => Math.Max(0L, (now / CoinsWindow) - (joined / CoinsWindow)) / TurnsADay;

    /// <summary>The end of the Texas window the time falls in, or 0 outside one.</summary>
    public static long TexasWindowEnd(long now, long joined) =>
        Turn(now, joined) == TexasTurn ? ((now / CoinsWindow) + 1) * CoinsWindow : 0;

    /// <summary>The end of the Palvora window the time falls in, or 0 outside one.</summary>
    public static long PalvoraWindowEnd(long now, long joined) =>
        Turn(now, joined) == SecondChainTurn && Day(now, joined) % 2 == 1 ? ((now / CoinsWindow) + 1) * CoinsWindow : 0;

    /// <summary>The offers of the window the time falls in, for a player of a level who joined then and stands on these steps of the chains.</summary>
    public static List<OfferMapper> Build(long now, int level, long joined, int[] chainSteps)
    {
        var window = now / CoinsWindow;
        var coins = 200_000L * Math.Max(level, 1);
        var coinsOffer = new OfferMapper
        {
            id = (int)(window % int.MaxValue) + 1,
            type = "single",
            triggerList = [],
            timeLeft = (int)(((window + 1) * CoinsWindow) - now),
            showTimer = true,
        };
        var turn = Turn(now, joined);
        if (turn == TexasTurn)
        {
            return [TexasCycle.Offer(coinsOffer.id, coinsOffer.timeLeft, coins), Social(-1, "fan_page", FanPageBundle, now), Social(-2, "email", EmailBundle, now)];
        }

        var day = Day(now, joined);
        var chainIndex = turn == ChainTurn ? (day % 2 == 1 ? 2 : 0) : turn == SecondChainTurn ? (day % 2 == 1 ? 3 : 1) : -1;
        if (chainIndex >= 0 && chainSteps[chainIndex] is var step && step < OfferChain.StepCount)
        {
            var chain = OfferChain.All[chainIndex];
            coinsOffer.name = chain.NamePrefix + step.ToString(System.Globalization.CultureInfo.InvariantCulture);
            coinsOffer.assetBundle = chain.Bundle;
            coinsOffer.itemList = [chain.Item(step, coins)];
        }
        else if (turn == HolidayTurn && day % HolidayBundles.Length == 2)
        {
            coinsOffer.name = "chinese_new_year_boost_xp";
            coinsOffer.assetBundle = HolidayBundles[2];
            coinsOffer.itemList =
            [
                CoinsItem(1, coins * 2, 110, 499, "offer_cny_boost_1"),
                CoinsItem(2, coins * 5, 160, 999, "offer_cny_boost_2"),
                CoinsItem(3, coins * 12, 240, 1999, "offer_cny_boost_3"),
            ];
        }
        else if (turn == HolidayTurn && day % HolidayBundles.Length == 1)
        {
            coinsOffer.name = "oktoberfest";
            coinsOffer.assetBundle = HolidayBundles[1];
            coinsOffer.itemList =
            [
                CoinsItem(1, coins * 2, 130, 499, "offer_oktoberfest_1"),
                CoinsItem(2, coins * 5, 180, 999, "offer_oktoberfest_2"),
                CoinsItem(3, coins * 12, 260, 1999, "offer_oktoberfest_3"),
            ];
        }
        else if (turn == HolidayTurn)
        {
            coinsOffer.name = "xmas";
            coinsOffer.assetBundle = HolidayBundle;
            coinsOffer.itemList =
            [
                CoinsItem(1, coins * 2, 120, 499, "offer_xmas_1"),
                CoinsItem(2, coins * 5, 170, 999, "offer_xmas_2"),
                CoinsItem(3, coins * 12, 250, 1999, "offer_xmas_3"),
            ];
        }
        else
        {
            coinsOffer.name = "happy_hour";
            coinsOffer.assetBundle = CoinsBundle;
            coinsOffer.itemList =
            [
                CoinsItem(1, coins, 100, 499, "offer_happy_hour"),
                CoinsItem(2, coins * 3, 150, 999, "offer_happy_hour_2"),
                CoinsItem(3, coins * 8, 200, 1999, "offer_happy_hour_3"),
            ];
        }

        return [coinsOffer, Social(-1, "fan_page", FanPageBundle, now), Social(-2, "email", EmailBundle, now)];
    }

    /// <summary>
    /// The item of a running offer that the player may buy now, or null: an offer sells only while it runs, at the
    /// amounts the player's level gives it.
    /// </summary>
    public static ShowcaseItem? Find(string? purchaseId, long now, int level, long joined, int[] chainSteps)
    {
        if (string.IsNullOrEmpty(purchaseId))
        {
            return null;
        }

        var offers = Build(now, level, joined, chainSteps);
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
