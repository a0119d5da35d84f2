using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>Payments of the OK page: the page opens its dialog and reports the result through <see cref="OkListener"/>.</summary>
public sealed class OkPurchaseController(ILogger? logger)
    : BridgedPurchaseController(logger, static handler => OkListener.OnPaymentCompleted += handler, static handler => OkListener.OnPaymentCompleted -= handler)
{
    /// <summary>The page failed the payment with its message.</summary>
    public void OnPaymentFailed(string message) => RaisePurchaseFailed(message);

    /// <summary>The text of the page's payment dialog for the current position, by its item; empty for an item without one.</summary>
    public string CheckProductItem()
    {
        if (CurrentProduct is not { } position)
        {
            return string.Empty;
        }

        // Coins are sold by their total with every bonus; the other goods by their count.
        var amount = (position.Item is PurchaseTypeLibrary.Coins or PurchaseTypeLibrary.OfferCoins ? position.TotalCount : position.Count).ToString(CultureInfo.InvariantCulture);
        return position.Item switch
        {
            PurchaseTypeLibrary.Coins or PurchaseTypeLibrary.OfferCoins => string.Format(CultureInfo.InvariantCulture, "Игровых монет: {0}", amount),
            PurchaseTypeLibrary.BoosterPack => "Бустер пак",
            PurchaseTypeLibrary.Ticket or PurchaseTypeLibrary.Lotto or PurchaseTypeLibrary.Scratch1 or PurchaseTypeLibrary.Scratch2 or PurchaseTypeLibrary.Scratch3 => string.Format(CultureInfo.InvariantCulture, "Карточек: {0}", amount),
            PurchaseTypeLibrary.Safe => "Сейф",
            PurchaseTypeLibrary.DailyBonus => string.Format(CultureInfo.InvariantCulture, "Кручений: {0}", amount),
            PurchaseTypeLibrary.Pachinko => string.Format(CultureInfo.InvariantCulture, "Шариков: {0}", amount),
            PurchaseTypeLibrary.Coindoser1 or PurchaseTypeLibrary.Coindoser2 or PurchaseTypeLibrary.Coindoser3 => string.Format(CultureInfo.InvariantCulture, "Игр: {0}", amount),
            _ when position.IsAnyBoosterItem => string.Format(CultureInfo.InvariantCulture, "Бустеров: {0}", amount),
            _ => string.Empty,
        };
    }
}
