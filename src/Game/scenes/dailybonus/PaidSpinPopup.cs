using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>The offer of one more spin of the wheels for the showcase's "daily" product; pay buys it through the store.</summary>
public sealed class PaidSpinPopup : Component
{
    private readonly Action _pay;
    private readonly Action _close;

    public PaidSpinPopup()
    {
        _pay = Pay;
        _close = Close;
    }

    public Button? PayButton { get; set; }

    public Button? CloseButton { get; set; }

    public Text? PriceLabel { get; set; }

    /// <summary>The showcase item sold, or null when the showcase has none.</summary>
    public ShowcaseItem? Item { get; private set; }

    /// <summary>The last showcase item of the paid-spin product.</summary>
    public static ShowcaseItem? FindItem()
    {
        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        ShowcaseItem? found = null;
        for (var i = 0; items is not null && i < items.Count; i++)
        {
            if (items[i].item == DailyBonusView.PaidSpinProduct)
            {
                found = items[i];
            }
        }

        return found;
    }

    protected override void Start()
    {
        Item = FindItem();
        if (PriceLabel is not null && Item is not null)
        {
            PriceLabel.Value = string.Format(CultureInfo.CurrentCulture, ShopModel.GetPriceTemplate(true), Item.price / 100m);
        }

        // Without the product there is nothing to buy; the offer stays away.
        GameObject.SetActive(Item is not null);
        PayButton?.OnClick.AddListener(_pay);
        CloseButton?.OnClick.AddListener(_close);
    }

    protected override void OnDestroy()
    {
        PayButton?.OnClick.RemoveListener(_pay);
        CloseButton?.OnClick.RemoveListener(_close);
    }

    private void Pay()
    {
        if (Item is null)
        {
            return;
        }

        PurchaseSystem.Buy(new ShopPosition(Item));
        GameObject.SetActive(false);
    }

    private void Close()
    {
        GameObject.SetActive(false);
        DailyBonusView.Instance?.ExitFromDailyBonus();
    }
}
