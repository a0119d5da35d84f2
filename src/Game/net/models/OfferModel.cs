using R3;
using SlotClient.Game.Net.Json;
using SlotClient.Game.State;

namespace SlotClient.Game.Net.Models;

/// <summary>The server's current offers, each with its own countdown.</summary>
public sealed class OfferModel : Model
{
    /// <summary>The offers; null until the first offer list arrives.</summary>
    public List<Offer>? OfferList { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        var entries = data.offerList ?? [];
        var offers = new List<Offer>(entries.Count);
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.timeLeft < 1)
            {
                continue;
            }

            offers.Add(new Offer
            {
                Id = entry.id,
                AssetBundle = entry.assetBundle,
                ItemList = entry.itemList is null ? [] : [.. entry.itemList],
                Name = entry.name,
                TimeLeft = new ReactiveProperty<int>(entry.timeLeft),
                Type = entry.type,
                TriggerList = entry.triggerList is null ? [] : [.. entry.triggerList],
                ShowTimer = entry.showTimer,
            });
        }

        OfferList = offers;
        if (OfferSystem.Instance is not { } system)
        {
            return;
        }

        // The active offer must be an object of the new list (only those count down), and an offer that is gone
        // must not stay active because the new list merely lacks a coins offer.
        var active = system.GetActiveCoinsOffer();
        if (active is not EmptyOffer)
        {
            system.ActiveOffer.SetValueAndForceNotify(active);
        }
        else if (entries.Count == 0 || system.ActiveOffer.Value is not EmptyOffer)
        {
            system.ActiveOffer.SetValueAndForceNotify(new EmptyOffer());
        }
    }

    /// <summary>Empties the list when there is one.</summary>
    public void ClearModel() => OfferList?.Clear();
}
