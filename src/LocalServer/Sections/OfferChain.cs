using SlotClient.Contracts;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Sections;

/// <summary>
/// The Independence chain: five steps sold one after another, each a pack of its own. The step a player stands on
/// is the number of chain packs he has bought; only that step is offered and only that step is sold.
/// </summary>
internal static class OfferChain
{
    public const string Bundle = "offers/events/offer_independence";
    public const string NamePrefix = "independence_";
    public const string ProductPrefix = "offer_independence_";

    /// <summary>The bonus percent of each step, in step order.</summary>
    public static readonly int[] StepPercents = [10, 20, 30, 40, 50];

    /// <summary>The price in cents of each step.</summary>
    public static readonly int[] StepPrices = [199, 299, 499, 799, 999];

    public static int StepCount => StepPercents.Length;

    /// <summary>How many chain packs the player bought; the step he stands on, or the step count once all are bought.</summary>
    public static int Step(StoreTransaction store, long playerId)
    {
        var bought = store.Scalar(
            "SELECT COUNT(*) FROM purchases WHERE player_id = $id AND product_id LIKE $prefix;",
            ("$id", playerId), ("$prefix", ProductPrefix + "%")) is long count ? count : 0L;
        return (int)Math.Min(bought, StepCount);
    }

    /// <summary>The step a product of the chain sells, or -1 for any other product.</summary>
    public static int StepOf(string? productId) =>
        productId is not null && productId.StartsWith(ProductPrefix, StringComparison.Ordinal)
        && int.TryParse(productId.AsSpan(ProductPrefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var step)
        && step >= 0 && step < StepCount ? step : -1;

    /// <summary>The pack of a step at the amounts the player's level gives it.</summary>
    public static ShowcaseItem Item(int step, long levelCoins)
    {
        var coins = levelCoins * (step + 1);
        var percent = StepPercents[step];
        return new ShowcaseItem
        {
            position = 1,
            item = "coins",
            count = coins,
            extra = coins * percent / 100,
            extraPercent = percent,
            totalCount = coins + (coins * percent / 100),
            price = StepPrices[step],
            androidId = ProductPrefix + step.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
    }
}
