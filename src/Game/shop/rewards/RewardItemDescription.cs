namespace SlotClient.Game.Shop.Rewards;

/// <summary>The text-table labels of the reward items (category <see cref="CategoryShopCoins"/>).</summary>
public static class RewardItemDescription
{
    public const string CategoryShopCoins = "ShopCoins";
    public const string LongSingleOftenLabel = "LongSingleOftenLabel";
    public const string LongMultipleOftenLabel = "LongMultipleOftenLabel";
    public const string ShortSingleOftenLabel = "ShortSingleOftenLabel";
    public const string ShortMultipleOftenLabel = "ShortMultipleOftenLabel";
    public const string SPLabel = "SPLabel";
    public const string PTLabel = "PTLabel";
    public const string OftenLabel = "OftenLabel";
    public const string LongItemLabel = "Long";
    public const string ShortItemLabel = "Short";
    public const string SingleItemLabel = "Single";
    public const string MultipleItemLabel = "Multiple";
}
