namespace SlotClient.Game.Shop;

/// <summary>Texts of store failure reasons that the purchase system acts on.</summary>
public static class PurchaseStatus
{
    /// <summary>What a failure reason contains, once lower-cased, when the player cancelled the purchase.</summary>
    public const string ReasonUserCancelled = "usercancelled";
}
