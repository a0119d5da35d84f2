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

    /// <summary>Says why nothing can be bought yet (set in the scene; hidden until a tap meets a locked shop).</summary>
    public Text? LockedHint { get; set; }

    /// <summary>What the shop says while the scratch cards are locked: the level that opens them, as the hub says.</summary>
    public static string LockedText(int level) => string.Format(System.Globalization.CultureInfo.CurrentCulture, "UNLOCKS AT LEVEL {0}", level);

    /// <summary>The scratch cards' entry of the server's mini-game list when they are locked for the player; null when open.</summary>
    public static Contracts.MiniGames.MiniGameInfo? LockedInfo() =>
        Net.Models.ModelContainer.Instance?.Bonus.MiniGameInfoModel.GetMiniGameByType(TicketProductName) is { available: false } info ? info : null;

    /// <summary>A tap on a pack or on Buy of a locked shop: it says at which level the cards open. False when the shop is open.</summary>
    public bool TellWhyLocked()
    {
        if (LockedInfo() is not { } info)
        {
            return false;
        }

        if (LockedHint is not null)
        {
            LockedHint.Value = LockedText(info.level);
            LockedHint.GameObject.SetActive(true);
        }

        return true;
    }

    public void OnBuyClicked()
    {
        if (TellWhyLocked())
        {
            return;
        }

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
        foreach (var item in Items)
        {
            item.Tapped ??= () => TellWhyLocked();
        }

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
