/*
 * Turns a cell's two flags into one label kind, waits, then switches the marks of the list entry
 * at that cell's position; showing or hiding the labels' parent is a separate switch.
 */
namespace SlotClient.Game.Events.Skins;

/// <summary>An event skin with its own best-value and most-popular labels, shown a moment after the cells fill.</summary>
public abstract class EventShop : AbstractShop
{
    /// <summary>Between a cell's fill and its label.</summary>
    public const float ShopValuesDelay = 1.25f;

    public List<ShopItemValue> ShopItemValues { get; } = [];

    public MainShopObject MainShopObject { get; set; }

    public override void SetActiveLabels(bool isActive)
    {
        // A default struct holds two nulls, so until both objects are set this does nothing.
        if (MainShopObject.IsInitialized)
        {
            MainShopObject.SetActive(isActive);
        }
    }

    public override void ActivateLabel(int position, bool bestValue, bool mostPopular)
    {
        // Best value wins when both flags are set; with neither, None hides both marks.
        var kind = bestValue ? ShopItemType.BestValue : mostPopular ? ShopItemType.MostPopular : ShopItemType.None;
        Tween.DelayedCall(ShopValuesDelay, () => ActivateItemWithValue(position, kind), this);
    }

    public void ActivateItemWithValue(int position, ShopItemType kind)
    {
        // Checked when the delay ends, against the list as it is then.
        if (position < 0 || position >= ShopItemValues.Count)
        {
            Log.Error("[EventShop] " + string.Format(CultureInfo.InvariantCulture, "Event shop doesn't have label at position: {0}", position));
            return;
        }

        var item = ShopItemValues[position];
        // Both marks are written each time, so a refilled cell drops its earlier label.
        item.BestValue?.SetActive(kind == ShopItemType.BestValue);
        item.MostPopular?.SetActive(kind == ShopItemType.MostPopular);
    }
}
