namespace SlotClient.Contracts.Shop;

/// <summary>Refusals of a purchase validation that the client acts on, not only shows.</summary>
public static class PurchaseAnswers
{
    /// <summary>
    /// The order was credited to this same player before: nothing is credited again, and the client may let the store
    /// settle the purchase (its first answer was lost on the way back).
    /// </summary>
    public const string CreditedBefore = "The order was credited to this player before";
}
