using SlotClient.Contracts;

namespace SlotClient.Game.Shop;

/// <summary>One purchasable position built from a showcase item: what it costs, what it brings and which product it is.</summary>
public sealed class ShopPosition
{
    public ShopPosition(ShowcaseItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        Item = item.item;
        PurchaseId = item.GetPurchaseId();
        Price = item.price;
        TotalCount = item.totalCount;
        FreePercent = item.extraPercent;
        StatusPoints = item.statusPointsTotal;
        var boosters = new Dictionary<int, int>();
        if (item.boosterList is { } list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                boosters[list[i].multiplier] = list[i].count;
            }
        }

        Boosters = boosters;
    }

    /// <summary>The kind of goods ("coins", "safe"...).</summary>
    public string Item { get; }

    /// <summary>The store's product id.</summary>
    public string PurchaseId { get; }

    /// <summary>Price in cents.</summary>
    public int Price { get; }

    public long TotalCount { get; }

    public int FreePercent { get; }

    public int StatusPoints { get; }

    /// <summary>Booster multiplier to count.</summary>
    public IReadOnlyDictionary<int, int> Boosters { get; }
}
