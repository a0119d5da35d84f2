/*
 * Holds one offer as bare fields without logic; its strings start empty, but triggerList and
 * itemList start null until filled.
 */
namespace SlotClient.Contracts.Shop;

/// <summary>One entry of the offer list.</summary>
public sealed class OfferMapper
{
    public int id;

    public string name = string.Empty;

    public string type = string.Empty;

    public List<string>? triggerList;

    /// <summary>Seconds.</summary>
    public int timeLeft;

    public List<ShowcaseItem>? itemList;

    public string assetBundle = string.Empty;

    public bool showTimer;
}
