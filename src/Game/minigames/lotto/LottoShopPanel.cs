using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Minigames.Lotto;

/// <summary>
/// The paid lotto's ticket shop: every card's buy offer sells the first "lotto" position of the showcase. A validated
/// purchase this shop started asks the game to re-read the player's tickets from the server, which places the new
/// ticket on the card of its place in the server's list.
/// </summary>
public sealed class LottoShopPanel : AbstractPaidGameShop
{
    public const string TicketProductName = "lotto";

    private readonly List<ShopPosition> _shopPositions = [];
    private Action<int>? _updateTicket;
    private Action<int>? _buy;
    private int _currentPayedTicketPosition;

    public List<LottoShopItem> Items { get; } = [];

    public IReadOnlyList<ShopPosition> ShopPositions => _shopPositions;

    public void Initialize(Action<int> updateTicket)
    {
        _updateTicket = updateTicket;
        Initialize();
    }

    public void AfterTicketPurchased(int ticketPosition)
    {
        if (_shopPositions.Count == 0)
        {
            return;
        }

        _currentPayedTicketPosition = ticketPosition;
        Purchase(_shopPositions[0]);
    }

    public void Release()
    {
        UnsubscribeToPurchaseSystem();
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Release();
        }

        Items.Clear();
    }

    protected override string GetProductName() => TicketProductName;

    protected override void InitItems(List<ShopPosition> positions)
    {
        _shopPositions.Clear();
        _shopPositions.AddRange(positions);
        if (positions.Count == 0)
        {
            return;
        }

        _buy ??= AfterTicketPurchased;
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Initialize(positions[0], _buy);
        }
    }

    protected override void CompletePurchase() => _updateTicket?.Invoke(_currentPayedTicketPosition);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Release();
    }
}
