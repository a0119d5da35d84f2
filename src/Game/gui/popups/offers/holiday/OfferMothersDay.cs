namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Mother's Day offer: its buy button closes it and opens the shop on the coins tab.</summary>
public sealed class OfferMothersDay : OfferPopup<OfferMothersDay>
{
    private const float ShopDelay = 0.7f;

    private static readonly Action OpenShop = static () => ShopPopup.OpenShop(0);

    private readonly Action _buyClick;

    public OfferMothersDay()
    {
        _buyClick = OnBuyButtonClicked;
    }

    public Button? BuyButton { get; set; }

    public void OnBuyButtonClicked()
    {
        HideObject();

        // Not tied to the popup, which is gone before the shop opens.
        Tween.DelayedCall(ShopDelay, OpenShop);
    }

    protected override void AddEvents()
    {
        BuyButton?.OnClick.AddListener(_buyClick);
        base.AddEvents();
    }

    protected override void RemoveEvents()
    {
        BuyButton?.OnClick.RemoveAllListeners();
        base.RemoveEvents();
    }
}
