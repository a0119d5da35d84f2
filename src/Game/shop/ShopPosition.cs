namespace SlotClient.Game.Shop;

/// <summary>
/// One purchasable position built from a showcase item: the store's product, the goods and their amounts, the marks
/// and the price in cents. A plain value: each holder keeps its own and nobody changes it after it is built.
/// </summary>
public sealed class ShopPosition
{
    public string PurchaseId = string.Empty;

    /// <summary>The kind of goods (<see cref="PurchaseTypeLibrary"/>).</summary>
    public string Item = string.Empty;

    /// <summary>Base amount (coins, boosters, tickets, games).</summary>
    public long Count;

    /// <summary>Amount with every bonus included: what is credited and what cells show as the total.</summary>
    public long TotalCount;

    /// <summary>Bonus amount on top of <see cref="Count"/>.</summary>
    public long Free;

    public int FreePercent;

    /// <summary>Further percent that the player's premium status adds.</summary>
    public int PremiumFreePercent;

    public long PremiumK;

    public bool MostPopular;

    public bool BestValue;

    public int StatusPointsBonus;

    public int StatusPointsTotal;

    public int TicketsBonus;

    /// <summary>Booster multiplier to count, in the showcase's order; null only for a position read without one.</summary>
    public Dictionary<int, int>? Boosters;

    private int _price;

    /// <summary>A position with every field at its default, as the stored form is read into.</summary>
    public ShopPosition()
    {
    }

    public ShopPosition(ShowcaseItem? item)
    {
        if (item is null)
        {
            Log.Error("[ShopPosition] ShopPosition: ShowcaseItem is null");
            return;
        }

        PurchaseId = item.GetPurchaseId() ?? string.Empty;
        Item = item.item ?? string.Empty;
        Count = item.count;
        TotalCount = item.totalCount;
        Free = item.extra;
        FreePercent = item.extraPercent;
        PremiumFreePercent = item.premiumCoinsPercent;
        PremiumK = item.statusPointsK;
        Price = item.price;
        MostPopular = item.popular;
        BestValue = item.best;
        StatusPointsBonus = item.statusPoints;
        StatusPointsTotal = item.statusPointsTotal;
        TicketsBonus = item.tickets;
        Boosters = [];
        if (item.boosterList is { } list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                // A multiplier named twice keeps its later count: the server is meant to send each once.
                if (list[i] is { } booster)
                {
                    Boosters[booster.multiplier] = booster.count;
                }
            }
        }
    }

    /// <summary>Price in cents of a US dollar.</summary>
    public int Price
    {
        get => _price;
        set => _price = value;
    }

    /// <summary>Whether the goods are the boosters of one booster page ("booster_x2" and the like).</summary>
    public bool IsAnyBoosterItem => Item.Contains(PurchaseTypeLibrary.AnyBooster, StringComparison.Ordinal);
}
