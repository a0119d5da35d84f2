using SlotClient.Contracts;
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

    /// <summary>The days of the last option, in list order, whose price in cents lies below the given price; 0 with none.</summary>
    public static int DaysFor(IReadOnlyList<HalfHourlyOption>? options, float priceInCents)
    {
        var days = 0;
        if (options is null)
        {
            return days;
        }

        for (var i = 0; i < options.Count; i++)
        {
            if ((float)(options[i].price * 100L) < priceInCents)
            {
                days = options[i].days;
            }
        }

        return days;
    }
}
