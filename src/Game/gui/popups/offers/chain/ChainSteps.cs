using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>What a chain offer's record must hold before a step's tab may sell it.</summary>
public static class ChainSteps
{
    /// <summary>Hides every tab that has no item of the offer or whose item carries no price, so it cannot be bought.</summary>
    public static void HideUnfilledTabs(List<OfferTab> tabs, Offer? offer)
    {
        ArgumentNullException.ThrowIfNull(tabs);
        var items = offer?.ItemList;
        for (var i = 0; i < tabs.Count; i++)
        {
            var filled = items is not null && i < items.Count && items[i] is { price: > 0 };
            tabs[i].Root?.SetActive(filled);
        }
    }
}
