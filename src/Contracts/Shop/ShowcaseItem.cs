namespace SlotClient.Contracts.Shop;

/// <summary>One shop position; also the goods of an offer.</summary>
public sealed class ShowcaseItem
{
    /// <summary>Place in the showcase.</summary>
    public int position;

    /// <summary>Kind of goods.</summary>
    public string item = string.Empty;

    /// <summary>Base coins.</summary>
    public long count;

    public long extra;

    public int extraPercent;

    public long premiumCoins;

    public int premiumCoinsPercent;

    public long totalCount;

    /// <summary>Price in cents.</summary>
    public int price;

    public string facebookId = string.Empty;

    public string iosId = string.Empty;

    public string androidId = string.Empty;

    public bool popular;

    public bool best;

    public int tickets;

    public List<Booster>? boosterList;

    public int statusPoints;

    public int statusPointsK;

    public int statusPointsTotal;

    /// <summary>The product id of the store the client buys through.</summary>
    public string GetPurchaseId() => androidId;
}
