/*
 * Puts a product's price on a card's button and reports a press to a callback with the card's
 * position, provided the purchase system is initialized. The callback comes only through the
 * two-argument Initialize; Release drops it together with the listener.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Minigames.Lotto;

/// <summary>The buy offer of a closed lotto card: the ticket's price; its button buys a ticket for its card.</summary>
public sealed class LottoShopItem : Component
{
    /// <summary>
    /// Kept so that Release removes the very delegate that was added; null means not subscribed, so
    /// repeated Initialize calls refresh the price without adding a second listener.
    /// </summary>
    private Action? _buyClick;
    private Action<int>? _paidComplete;

    public Text? TicketPrice { get; set; }

    public Button? BuyButton { get; set; }

    /// <summary>The card this offer stands on.</summary>
    public int TicketPosition { get; set; }

    public void Initialize(ShopPosition product, Action<int> paidComplete)
    {
        _paidComplete = paidComplete;
        Initialize(product);
    }

    public void Initialize(ShopPosition product)
    {
        ArgumentNullException.ThrowIfNull(product);
        SetPrice(product.Price);
        if (BuyButton is not null && _buyClick is null)
        {
            _buyClick = OnBuyClicked;
            BuyButton.OnClick.AddListener(_buyClick);
        }
    }

    public void SetPrice(long price)
    {
        if (TicketPrice is not null)
        {
            // The price counts hundredths: 499 becomes 4.99 before formatting.
            TicketPrice.Value = "$" + string.Format(CultureInfo.CurrentCulture, ShopModel.GetPriceTemplate(true), price / 100f);
        }
    }

    public void OnBuyClicked()
    {
        if (PurchaseSystem.IsInitialized())
        {
            _paidComplete?.Invoke(TicketPosition);
        }
    }

    /// <summary>
    /// Can run repeatedly, and a later Initialize subscribes afresh.
    /// </summary>
    public void Release()
    {
        if (BuyButton is not null && _buyClick is not null)
        {
            BuyButton.OnClick.RemoveListener(_buyClick);
        }

        _buyClick = null;
        _paidComplete = null;
    }

    protected override void OnDestroy() => Release();
}
