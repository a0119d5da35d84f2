using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Minigames.Lottery;

/// <summary>
/// The lottery's ticket shop: the showcase items named exactly "ticket", one button each. Only the Main group's shop
/// sells and listens to the purchase system; it completes only the purchase it started.
/// </summary>
public sealed class ShopPanel : AbstractPaidGameShop
{
    public const string TicketProductName = "ticket";

    private readonly List<ShopPosition> _shopPositions = [];
    private Action<ShopPosition>? _buy;
    private bool _isSubscribeShop;

    public event Action? BuyTicketCompleted;

    public List<LotteryShopItem> Items { get; } = [];

    public IReadOnlyList<ShopPosition> ShopPositions => _shopPositions;

    public new void Initialize(bool subscribeShop)
    {
        Log.Info("[ShopPanel] Initialize Shop Of Lottery, selling: " + (subscribeShop ? "yes" : "no"));
        _isSubscribeShop = subscribeShop;
        base.Initialize(subscribeShop);
    }

    public void Release()
    {
        UnsubscribeToPurchaseSystem();
        _isSubscribeShop = false;
        for (var i = 0; i < Items.Count; i++)
        {
            if (_buy is not null)
            {
                Items[i].BuyClicked -= _buy;
            }

            Items[i].Release();
        }
    }

    public void SetVisible(bool state) => GameObject.SetActive(state);

    protected override bool IsGameProduct(string item) => item == TicketProductName;

    protected override string GetProductName() => TicketProductName;

    protected override void InitItems(List<ShopPosition> positions)
    {
        _shopPositions.Clear();
        _shopPositions.AddRange(positions);
        _buy ??= Purchase;
        for (var i = 0; i < Items.Count && i < positions.Count; i++)
        {
            Items[i].Initialize(positions[i], _isSubscribeShop);
            Items[i].BuyClicked -= _buy;
            Items[i].BuyClicked += _buy;
        }
    }

    // The lottery's tickets are not the hub's tickets, so the purchase is answered by fetching the ticket whatever that count says.
    protected override void CompletePurchase() => BuyTicketCompleted?.Invoke();
}
