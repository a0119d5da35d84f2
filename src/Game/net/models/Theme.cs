namespace SlotClient.Game.Net.Models;

/// <summary>A running live-ops theme as the event layer, the shop, the offers and the lobby read it.</summary>
public sealed class Theme
{
    /// <summary>The theme's name, its key everywhere.</summary>
    public string Name { get; set; } = string.Empty;

    public string Type { get; set; } = string.Empty;

    /// <summary>The screens and hosts the theme decorates.</summary>
    public List<string> Target { get; set; } = [];

    /// <summary>The offer chain's steps.</summary>
    public List<ChainOption> Options { get; set; } = [];

    public long ExpireAt { get; set; }

    /// <summary>End of the event once the player has activated it.</summary>
    public long ActivatedExpireAt { get; set; }

    public int BetsCount { get; set; }

    public int Multiplier { get; set; }

    public long MinBet { get; set; }

    public int Duration { get; set; }

    /// <summary>Multipliers of the shop positions; present marks the theme that changes the shop.</summary>
    public float[]? ShopMultiplier { get; set; }

    public PancakeQuestPack PancakeQuestPack { get; set; } = new();

    public RewardOptions[]? RewardList { get; set; }

    public int[]? AlreadyBought { get; set; }

    public bool IsPremium { get; set; }

    public bool IsSingleBannerEvent { get; set; }

    public long[]? BetList { get; set; }

    public bool HasOffer { get; set; }

    public string OfferName { get; set; } = string.Empty;

    public List<HalfHourlyOption>? HalfHourlyOptionList { get; set; }

    /// <summary>Name of the event's resource bundle.</summary>
    public string Resource { get; set; } = string.Empty;

    /// <summary>A theme filled from its wire record.</summary>
    public static Theme From(ThemeMapper mapper)
    {
        // A theme without options gets default options; their absent lists leave the theme's own defaults.
        var options = mapper.options ?? new OptionsMapper();
        var chain = new List<ChainOption>(options.offer_chain?.Count ?? 0);
        if (options.offer_chain is { } offerChain)
        {
            for (var i = 0; i < offerChain.Count; i++)
            {
                chain.Add(new ChainOption(offerChain[i].percent, offerChain[i].sale));
            }
        }

        return new Theme
        {
            Name = mapper.name,
            Type = mapper.type,
            Target = mapper.target ?? [],
            Options = chain,
            ExpireAt = mapper.expireAt,
            ActivatedExpireAt = options.expireAt,
            BetsCount = options.betsCount,
            Multiplier = options.multiplier,
            MinBet = options.minBet,
            Duration = options.duration,
            ShopMultiplier = options.shopMultiplier,
            PancakeQuestPack = new PancakeQuestPack
            {
                hourlyLeft = options.hourlyLeft,
                missionList = options.missionList ?? [],
                prize = options.prize,
                collected = options.collected,
            },
            RewardList = options.rewardList,
            AlreadyBought = options.alreadyBought,
            IsPremium = options.premium,
            IsSingleBannerEvent = options.isSingleBannerEvent,
            BetList = options.betList,
            HasOffer = mapper.hasOffer,
            OfferName = mapper.offerName,
            HalfHourlyOptionList = options.half_hourly,
            Resource = options.resource,
        };
    }
}
