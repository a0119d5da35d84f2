using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The shop showcase.</summary>
public sealed class ShopModel : Model
{
    public const string ShortPriceTemplate = "{0}";
    public const string LongPriceTemplate = "{0:0.00}";
    public const string DataLabel = "data";
    public const string ShopLabel = "shop";
    public const string BoosterListLabel = "boosterList";
    public const string MultiplierLabel = "multiplier";
    public const string CountLabel = "count";
    public const string ExtraLabel = "extra";

    /// <summary>The showcase; null until the first one arrives.</summary>
    public List<ShowcaseItem>? ShowcaseItems { get; private set; }

    /// <summary>The last order the server credited, with what it granted besides its coins; null before one.</summary>
    public PurchaseMapper? LastPurchase { get; private set; }

    /// <summary>The price format: whole for the short form, two decimals for the long one.</summary>
    public static string GetPriceTemplate(bool isShort) => isShort ? ShortPriceTemplate : LongPriceTemplate;

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        if (data.shop is { Count: > 0 } shop)
        {
            ShowcaseItems = [.. shop];
        }

        // A missing record reads as an empty one, so only an answer that names an order replaces the last.
        if (data.purchase is { } purchase && raw[DataLabel]["purchase"].Exists)
        {
            LastPurchase = purchase;
        }
    }
}
