/*
 * Gathers a theme's settings in one flat object without logic. A number or flag nobody set reads
 * as 0 or false, just like one set to that value, whereas an unset list, array or prize stays
 * null.
 */
using SlotClient.Contracts.Bonuses;
using SlotClient.Contracts.Events;
using SlotClient.Contracts.Shop;

namespace SlotClient.Contracts.Slots;

/// <summary>A theme's settings.</summary>
public sealed class OptionsMapper
{
    public bool premium;

    public List<OptionsOfferChainMapper>? offer_chain;

    public bool isSingleBannerEvent;

    public long expireAt;

    public int betsCount;

    public int multiplier;

    public long minBet;

    public int duration;

    public float[]? shopMultiplier;

    public List<PancakeQuestMapper>? missionList;

    public int hourlyLeft;

    public Prize? prize;

    public bool collected;

    public int count;

    public RewardOptions[]? rewardList;

    public int[]? alreadyBought;

    public long[]? betList;

    public List<HalfHourlyOption>? half_hourly;

    /// <summary>
    /// Starts empty, not null, unlike the lists and arrays above.
    /// </summary>
    public string resource = string.Empty;
}
