/*
 * Shows one ticket pack and passes on its purchase click. Initialize fills the labels and hooks
 * the button, OnBuyClicked raises BuyClicked with the current product, and Release undoes the
 * hook, also on destruction.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Minigames.Lottery;

/// <summary>One pack of lottery tickets: "+count" and the price; its button buys the pack when its shop sells.</summary>
public sealed class LotteryShopItem : Component
{
    private Action? _buyClick;
    private ShopPosition? _currentProduct;
    private bool _isActive;

    public event Action<ShopPosition>? BuyClicked;

    public Text? AmountTickets { get; set; }

    public Text? PriceTickets { get; set; }

    public Button? BuyButton { get; set; }

    /// <summary>
    /// May be called again to change the product or its active state; the stored delegate keeps the
    /// click listener from being added twice.
    /// </summary>
    public void Initialize(ShopPosition product, bool isActive)
    {
        ArgumentNullException.ThrowIfNull(product);
        _isActive = isActive;
        _currentProduct = product;
        if (AmountTickets is not null)
        {
            AmountTickets.Value = "+" + product.Count.ToString(CultureInfo.CurrentCulture);
        }

        if (PriceTickets is not null)
        {
            // The price is held in hundredths, so 499 is formatted as 4.99 before the dollar sign
            // goes in front.
            PriceTickets.Value = "$" + string.Format(CultureInfo.CurrentCulture, ShopModel.GetPriceTemplate(true), product.Price / 100f);
        }

        if (BuyButton is not null && _buyClick is null)
        {
            _buyClick = OnBuyClicked;
            BuyButton.OnClick.AddListener(_buyClick);
        }
    }

    public void Release()
    {
        if (BuyButton is not null && _buyClick is not null)
        {
            BuyButton.OnClick.RemoveListener(_buyClick);
        }

        _buyClick = null;
        _currentProduct = null;
    }

    public void OnBuyClicked()
    {
        // A click is ignored while the pack is inactive, after Release, or until the purchase
        // system is initialized.
        if (_isActive && _currentProduct is not null && PurchaseSystem.IsInitialized())
        {
            BuyClicked?.Invoke(_currentProduct);
        }
    }

    protected override void OnDestroy() => Release();
}
