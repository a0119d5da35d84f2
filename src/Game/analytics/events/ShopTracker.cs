/*
 * Reports the shop from opening it to a completed or failed purchase. The instance methods build
 * parameters from their arguments and the player's model, then go through Send, which drops the
 * event silently when no analytics system exists. PurchaseComplete stands apart: it is static,
 * works on the system handed to it and calls that system's separate purchase reports one after
 * another.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics.Events;

/// <summary>The shop, offers and the purchase report that reaches every service in its own terms.</summary>
public sealed class ShopTracker
{
    public void ShopOpen(string place) => Send("buy:open", Opening(place));

    public void ShopClose(string place) => Send("buy:close", Opening(place));

    public void BuyCoinsTab(string place) => Send("tab:buy:coins_active", new TrackerParams()
        .AddParam("coins", ModelContainer.Instance?.User.Balance.Value ?? 0L)
        .AddParam("boosters", string.Empty));

    public void BuyBoostersTab(string place) => Send("tab:buy:boosters_active", new TrackerParams().AddParam("boosters", string.Empty));

    /// <summary>A purchase has completed: the common parameters alone.</summary>
    public void PurchaseSuccessful() => Send("purchase:successful", CommonTrackingParameters.GetCommonParameters());

    /// <summary>
    /// The system is checked here first because Send would drop the click without a trace; this way
    /// a lost click leaves an error in the log.
    /// </summary>
    public void BuyButtonClicked()
    {
        if (AnalyticsSystem.Instance is null)
        {
            Log.Error("[ShopTracker] shop tracker exception");
            return;
        }

        Send("shop:buy:button", new TrackerParams().AddParam("from_scene", ModelScene()).AddParam("user_level", Level()));
    }

    /// <summary>A click on the offer panel, with its shop position's price in cents, item and purchase id.</summary>
    public void OfferButtonClicked(int price, string item, string purchaseId)
    {
        if (AnalyticsSystem.Instance is null)
        {
            Log.Error("[ShopTracker] shop tracker exception");
            return;
        }

        Send("offer:panel:click", new TrackerParams()
            .AddParam("from_scene", ModelScene())
            .AddParam("user_level", Level())
            .AddParam("price", price)
            .AddParam("item", item)
            .AddParam("purchaseId", purchaseId));
    }

    /// <summary>
    /// A validated purchase: devtodev's payment and buffer flush (even without the analytics system), then
    /// "buy:complete", devtodev's in-app purchase and accrual, the purchase of Fabric and the social SDK, and "af_purchase".
    /// </summary>
    public static void PurchaseComplete(AnalyticsSystem? system, string purchaseName, double itemPrice, string purchaseType, long purchaseAmount, string purchaseId, string activeEvents)
    {
        // The price comes in cents, so 499 becomes 4.99 dollars. The payment, "buy:complete", the
        // logged purchase and "af_purchase" take this value; the in-app purchase report takes the
        // cents.
        var dollars = (float)(itemPrice / 100d);
        // With no system nothing is reported, the payment and the flush included.
        if (system is null)
        {
            Log.Error("[ShopTracker] Error in purchase tracker");
            return;
        }

        system.TrackRealPayment(purchaseId, dollars, purchaseName, "USD");
        system.SendBufferedEvents();
        var parameters = new TrackerParams()
            .AddParam("price", (double)dollars)
            .AddParam("purchase_name", purchaseName)
            .AddParam("purchase_amount", purchaseAmount)
            .AddParam("user_level", ModelContainer.Instance?.User.Level.Value ?? 0)
            .AddParam("transaction_id", purchaseId);
        // The key is left out when no event is active. The text must not be null, as its length is
        // read after the payment has already been sent.
        if (activeEvents.Length > 0)
        {
            parameters.AddParam("active_events", activeEvents);
        }

        // This report takes whole cents, and Math.Round sends halves to the even number: 498.5
        // gives 498. The amount is narrowed to int here and in the accrual, while "buy:complete"
        // carries the full long.
        system.TrackInAppPurchase(purchaseId, purchaseType, (int)purchaseAmount, (int)Math.Round(itemPrice), "USD");
        system.LogEvent("buy:complete", parameters);
        system.TrackCurrencyAccrual((int)purchaseAmount, "coins", "Purchased");
        system.TrackLogPurchase((decimal)dollars, "USD", success: true, purchaseName, string.Empty);
        system.TrackRichEvent("af_purchase",
        [
            new("af_currency", "USD"),
            new("af_revenue", dollars.ToString(CultureInfo.CurrentCulture)),
            new("af_quantity", "1"),
        ]);
    }

    /// <summary>
    /// A failure without a product id is not reported at all; one without a reason is sent with an
    /// empty reason.
    /// </summary>
    public void PurchaseFailed(string? productId, string? reason)
    {
        if (productId is null)
        {
            return;
        }

        Send("purchase:failed", new TrackerParams().AddParam("productId", productId).AddParam("reason", reason ?? string.Empty));
    }

    /// <summary>
    /// Gives null, not empty text, when there is no model container, and the two click events pass
    /// that on as it is.
    /// </summary>
    private static string? ModelScene() => ModelContainer.Instance?.Scene.CurrentScene.Value;

    private static int Level() => ModelContainer.Instance?.User.Level.Value ?? 0;

    /// <summary>
    /// Shared by opening and closing, so both events carry the same keys. Only the place and the
    /// coin balance vary; the other values are constants.
    /// </summary>
    private static TrackerParams Opening(string place) => new TrackerParams()
        .AddParam("place", place)
        .AddParam("way", 1)
        .AddParam("total_money", 0)
        .AddParam("total_pay_count", 0)
        .AddParam("coins", ModelContainer.Instance?.User.Balance.Value ?? 0L)
        .AddParam("boosters", string.Empty);

    private static void Send(string name, TrackerParams parameters) => AnalyticsSystem.Instance?.LogEvent(name, parameters);
}
