using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Purchases;

namespace SlotClient.Game.Events;

/// <summary>
/// Keeps the showcase in step with the running shop boosts: the server lifts each coin pack by its cell's multiplier, so
/// a boost that starts or changes while the player is logged in makes the showcase of the log-in wrong.
/// </summary>
public partial class EventHelper
{
    // Before the events take a new theme list: when its shop multipliers differ from those the running events carry,
    // the showcase is asked for again, so the cells show the totals the server now credits under the event's stickers.
    private void AskForTheShowcaseWhenTheShopBoostChanges()
    {
        if (_currentEvents.Count == 0 || SameMultipliers(RunningShopMultipliers(), Skins.ShopBoosts.Multipliers()))
        {
            return;
        }

        SendQueueRequest<ShowcaseRequest>.CreateRequest(new ShowcaseRequest(), false);
    }

    private float[] RunningShopMultipliers()
    {
        var merged = Array.Empty<float>();
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].IsTargetExist(ShopTarget) && _currentEvents[i].EventTheme.ShopMultiplier is { } multipliers)
            {
                merged = multipliers;
            }
        }

        return merged;
    }

    private static bool SameMultipliers(float[] a, float[] b) => a.AsSpan().SequenceEqual(b);
}
