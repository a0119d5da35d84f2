using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// The card shop of the paid screen: the "scratch" packs of the showcase, one per paid card type in showcase order.
/// Buy takes the highest chosen pack; the validated purchase tells the controller which pack (and so which type) came.
/// </summary>
public sealed class ScratchShopPanel : AbstractPaidGameShop
{
    public const string TicketProductName = "scratch";

    private readonly List<ShopPosition> _shopPositions = [];
    private Action<int>? _ticketsBought;
    private Action? _buyClick;
    private int _currentPayedTicketPosition = -1;

    public List<ScratchShopItem> Items { get; } = [];

    public Button? BuyButton { get; set; }

    public IReadOnlyList<ShopPosition> ShopPositions => _shopPositions;

    public void Initialize(Action<int> ticketsBought)
    {
        _ticketsBought = ticketsBought;
        Initialize();
        if (_buyClick is null && BuyButton is not null)
        {
            _buyClick = OnBuyClicked;
            BuyButton.OnClick.AddListener(_buyClick);
        }
    }

    public void OnBuyClicked()
    {
        var index = -1;
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            if (Items[i].HasChosen)
            {
                index = i;
                break;
            }
        }

        _currentPayedTicketPosition = index;
        if (index >= 0 && index < _shopPositions.Count && PurchaseSystem.IsInitialized())
        {
            Purchase(_shopPositions[index]);
        }
    }

    protected override void CompletePurchase() => _ticketsBought?.Invoke(_currentPayedTicketPosition);

    protected override string GetProductName() => TicketProductName;

    protected override void InitItems(List<ShopPosition> positions)
    {
        _shopPositions.Clear();
        _shopPositions.AddRange(positions);
        for (var i = 0; i < Items.Count; i++)
        {
            var present = i < positions.Count;
            Items[i].GameObject.SetActive(present);
            if (present)
            {
                Items[i].Initialize(positions[i]);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (_buyClick is not null)
        {
            BuyButton?.OnClick.RemoveListener(_buyClick);
        }

        base.OnDestroy();
    }
}
