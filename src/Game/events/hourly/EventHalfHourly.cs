using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Rewards;

namespace SlotClient.Game.Events.Hourly;

/// <summary>Coin purchases during the event bring days of a faster hourly bonus; the server grants them, the shop cells tell how many.</summary>
public class EventHalfHourly : ExpirableEvent
{
    public override void SetRewardBonusPanel(ShopPosition position, object rewardCoinBonus)
    {
        if (rewardCoinBonus is RewardCoinBonus bonus)
        {
            bonus.DayCount = GetDaysForPurchase(bonus.Price);
        }
    }

    public int GetDaysForPurchase(float priceInCents) => DaysFor(EventTheme.HalfHourlyOptionList, priceInCents);

    /// <summary>The days the options grant for a price in cents, by the rule the server credits them with.</summary>
    public static int DaysFor(IReadOnlyList<HalfHourlyOption>? options, float priceInCents) => HalfHourlyOption.DaysFor(options, priceInCents);
}
