namespace SlotClient.Game.Shop.Store;

/// <summary>
/// A purchase the store has been paid for: its product, the store's transaction id and the receipt, a JSON text whose
/// "Payload" holds the signed purchase data ("json") and its "signature". The receipt is a secret of the purchase.
/// </summary>
public sealed record StorePurchase(string ProductId, string TransactionId, string Receipt);
