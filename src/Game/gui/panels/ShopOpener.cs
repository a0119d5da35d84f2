using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Gui.Panels;

/// <summary>Where the panels ask for the shop and the out-of-coins flow: the shop opens on the page asked for.</summary>
public static class ShopOpener
{
    /// <summary>Raised with the shop page asked for: 0 coins, else the booster multiplier.</summary>
    public static event Action<int>? ShopRequested;

    /// <summary>Raised when a spin or a bet was refused for want of coins.</summary>
    public static event Action? NotEnoughCoinsRaised;

    /// <summary>Asks for the shop on a page.</summary>
    public static void OpenShop(int page)
    {
        Log.Info("[ShopOpener] Shop asked for, page " + page.ToString(System.Globalization.CultureInfo.InvariantCulture));
        ShopRequested?.Invoke(page);
        ShopPopup.OpenShop(page);
    }

    /// <summary>The player's coins do not cover what was asked.</summary>
    public static void NotEnoughCoins()
    {
        Log.Info("[ShopOpener] Not enough coins");
        NotEnoughCoinsRaised?.Invoke();
    }
}
