using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>What a chain offer's record must hold before a step's tab may sell it.</summary>
public static class ChainSteps
{
    /// <summary>
    /// Whether cell i, with step k current, plays its highlight now: only the current step, and only while the stored
    /// number of the next unplayed highlight (1 when the key is new) is its own; it then moves on at once.
    /// </summary>
    public static bool TakeHighlight(string key, int i, int k)
    {
        if (!PlayerPrefsCrypted.HasKey(key))
        {
            PlayerPrefsCrypted.SetInt(key, 1);
        }

        if (i != k || i != PlayerPrefsCrypted.GetInt(key))
        {
            return false;
        }

        PlayerPrefsCrypted.SetInt(key, i + 1);
        PlayerPrefsCrypted.Save();
        return true;
    }

    /// <summary>Shows the hint beside a tapped later step: at the cell itself, or keeping its own column and taking only the cell's height.</summary>
    public static void ShowHint(Transform? hint, Transform cell, bool heightOnly)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (hint is null)
        {
            return;
        }

        hint.GameObject.SetActive(true);
        hint.Position = heightOnly ? hint.Position with { Y = cell.Position.Y } : cell.Position;
    }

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
