using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>Payments of the VK page: the page opens its dialog and reports the result through <see cref="VKListener"/>.</summary>
public sealed class VKPurchaseController(ILogger? logger)
    : BridgedPurchaseController(logger, static handler => VKListener.OnPaymentCompleted += handler, static handler => VKListener.OnPaymentCompleted -= handler);
