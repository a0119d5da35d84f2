namespace SlotClient.LocalServer.Sections;

/// <summary>
/// A percent chain: five steps sold one after another, each a pack of its own. The step a player stands on is the
/// number of that chain's packs he has bought; only that step is offered and only that step is sold. The server runs
/// four, the Independence, Labor, Zorvik and Palvora chains, each counted on its own.
/// </summary>
internal sealed class OfferChain
{
    public static readonly OfferChain Independence = new("offers/events/offer_independence", "independence_", "offer_independence_");

    public static readonly OfferChain Labor = new("offers/events/offer_labor", "labor_", "offer_labor_");

    public static readonly OfferChain Zorvik = new("offers/events/offer_zorvik", "zorvik_", "offer_zorvik_");

    public static readonly OfferChain Palvora = new("offers/events/offer_palvora", "palvora_", "offer_palvora_");

    /// <summary>
    /// The chains in the order of their turns; the Zorvik chain takes the Independence chain's turn every second day,
    /// the Palvora chain the Labor chain's.
    /// </summary>
    public static readonly OfferChain[] All = [Independence, Labor, Zorvik, Palvora];

    /// <summary>The bonus percent of each step, in step order.</summary>
    public static readonly int[] StepPercents = [10, 20, 30, 40, 50];

    /// <summary>The price in cents of each step.</summary>
    public static readonly int[] StepPrices = [199, 299, 499, 799, 999];

    private OfferChain(string bundle, string namePrefix, string productPrefix)
    {
        Bundle = bundle;
        NamePrefix = namePrefix;
        ProductPrefix = productPrefix;
    }

    public static int StepCount => StepPercents.Length;

    public string Bundle { get; }

    /// <summary>The offer's name is this and the step's number: the client reads the step from its last digit.</summary>
    public string NamePrefix { get; }

    public string ProductPrefix { get; }

    /// <summary>The step the player stands on in every chain, in the order of <see cref="All"/>.</summary>
    public static int[] Steps(StoreTransaction store, long playerId)
    {
        var steps = new int[All.Length];
        for (var i = 0; i < All.Length; i++)
        {
            steps[i] = All[i].Step(store, playerId);
        }

        return steps;
    }

    /// <summary>The chain a product belongs to, or null.</summary>
    public static OfferChain? Of(string? productId)
    {
        foreach (var chain in All)
        {
            if (chain.StepOf(productId) >= 0)
            {
                return chain;
            }
        }

        return null;
    }

    /// <summary>How many of this chain's packs the player bought; the step he stands on, or the step count once all are bought.</summary>
    public int Step(StoreTransaction store, long playerId)
    {
        var bought = store.Scalar(
            "SELECT COUNT(*) FROM purchases WHERE player_id = $id AND product_id LIKE $prefix;",
            ("$id", playerId), ("$prefix", ProductPrefix + "%")) is long count ? count : 0L;
        return (int)Math.Min(bought, StepCount);
    }

    /// <summary>The step a product of this chain sells, or -1 for any other product.</summary>
    public int StepOf(string? productId) =>
        productId is not null && productId.StartsWith(ProductPrefix, StringComparison.Ordinal)
        && int.TryParse(productId.AsSpan(ProductPrefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var step)
        && step >= 0 && step < StepCount ? step : -1;

    /// <summary>
    /// The Palvora popup reads its cells from the first theme of the list rather than from the offer, so its window
    /// puts a theme first that carries the chain's percents and sales as the packs sell them.
    /// </summary>
    public static ThemeMapper PalvoraTheme(long expireAt)
    {
        var steps = new List<OptionsOfferChainMapper>(StepCount);
        for (var i = 0; i < StepCount; i++)
        {
            steps.Add(new OptionsOfferChainMapper { percent = StepPercents[i], sale = StepPrices[i] / 100f });
        }

        return new ThemeMapper
        {
            name = "palvora",
            type = "palvora",
            target = [],
            expireAt = (int)Math.Min(expireAt, int.MaxValue),
            options = new OptionsMapper { offer_chain = steps },
        };
    }

    /// <summary>The pack of a step at the amounts the player's level gives it.</summary>
    public ShowcaseItem Item(int step, long levelCoins)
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
