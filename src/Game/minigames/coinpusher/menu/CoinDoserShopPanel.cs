using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Minigames.Coinpusher.Menu;

/// <summary>
/// The coin pusher's machine menu: one card per paid machine, each selling the showcase position of its order. The
/// menu, the cards and the controller follow one shared purchase-phase event from a card's click to the start of play;
/// the purchase popups' close is taken only for a purchase this menu started.
/// </summary>
public sealed class CoinDoserShopPanel : AbstractPaidGameShop
{
    public const string ProductName = "coindoser";

    private readonly List<CoinDoserShopItem> _itemList = [];
    private readonly Action<PurchasePhase> _phaseHandler;
    private readonly Action _confirm;
    private readonly Action _reject;
    private readonly Action<ShopPosition> _updateCurrentProduct;
    private GameData? _gameData;
    private ShopPosition? _currentProduct;
    private Action<PurchasePhase>? _onPurchase;
    private PurchaseSystem? _popups;
    private bool _validated;
    private bool _failedPurchaseShown;

    public CoinDoserShopPanel()
    {
        _phaseHandler = OnPurchasePhaseSwitchHandler;
        _confirm = ConfirmPurchase;
        _reject = RejectPurchase;
        _updateCurrentProduct = UpdateCurrentProduct;
    }

    /// <summary>The menu of the open scene.</summary>
    public static CoinDoserShopPanel? Instance { get; private set; }

    /// <summary>The shared purchase-phase event of the open menu.</summary>
    public static Action<PurchasePhase>? OnPurchase
    {
        get => Instance?._onPurchase;
        set
        {
            if (Instance is { } menu)
            {
                menu._onPurchase = value;
            }
        }
    }

    /// <summary>Makes every card appear.</summary>
    public Action? OnAppear { get; set; }

    public IReadOnlyList<CoinDoserShopItem> Items => _itemList;

    public ShopPosition? CurrentProduct => _currentProduct;

    public static void Raise(PurchasePhase phase) => Instance?._onPurchase?.Invoke(phase);

    public void AddItem(CoinDoserShopItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        _itemList.Add(item);
        SafeStartComponentList ??= [];
        SafeStartComponentList.Add(item);
    }

    public void SafeConstructor(GameData gameData)
    {
        _gameData = gameData;
        for (var i = 0; i < _itemList.Count; i++)
        {
            _itemList[i].SafeConstructor(gameData);
        }

        Initialize();
    }

    public void AppearItems() => OnAppear?.Invoke();

    public void ConfirmPurchase()
    {
        // The success popup closes for any purchase; only the one this menu started and saw validated may start play.
        if (!_validated)
        {
            return;
        }

        _validated = false;
        Raise(PurchasePhase.Confirm);
    }

    public void RejectPurchase()
    {
        // The base forgets this menu's purchase as soon as it fails; the failure popup closes after that.
        if (PendingPurchase is not null || _failedPurchaseShown)
        {
            _failedPurchaseShown = false;
            Raise(PurchasePhase.Reject);
        }
    }

    protected override void OnPurchaseFailed() => _failedPurchaseShown = true;

    public void UpdateCurrentProduct(ShopPosition position) => _currentProduct = position;

    public void OnPurchasePhaseSwitchHandler(PurchasePhase phase)
    {
        var data = _gameData;
        if (data is null)
        {
            return;
        }

        switch (phase)
        {
            case PurchasePhase.ItemSelected:
                data.PurchaseSucceed = data.ActualMachineType == MachineType.Free || data.Autoselect;
                data.UpdateGameBalance(false);
                break;
            case PurchasePhase.MakeAttempt:
                if (data.BalanceForMachineType != MachineType.Free && PurchaseSystem.Instance is not null && !data.Autoselect && _currentProduct is not null)
                {
                    Purchase(_currentProduct);
                }

                break;
            case PurchasePhase.BalanceUpdated:
                data.BalanceLoaded = true;
                if (data.PurchaseSucceed)
                {
                    Raise(data.BalanceForMachineType == MachineType.Free ? PurchasePhase.PlayFree : PurchasePhase.PlayPaid);
                }

                break;
            case PurchasePhase.Confirm:
                data.PurchaseSucceed = true;
                if (data.BalanceLoaded)
                {
                    Raise(PurchasePhase.PlayPaid);
                }

                break;
        }
    }

    protected override void CompletePurchase() => _validated = true;

    protected override string GetProductName() => ProductName;

    protected override void InitItems(List<ShopPosition> positions)
    {
        OnPurchase += _phaseHandler;
        _popups = PurchaseSystem.Instance;
        if (_popups is not null)
        {
            _popups.SuccessPopupClose += _confirm;
            _popups.FailPopupClose += _reject;
        }

        // A card without a position of its own has nothing to sell and stays hidden.
        for (var i = 0; i < _itemList.Count; i++)
        {
            var present = i < positions.Count;
            _itemList[i].GameObject.SetActive(present);
            if (present)
            {
                _itemList[i].Initialize(positions[i], this, _updateCurrentProduct);
            }
        }
    }

    protected override void Awake()
    {
        Instance = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (_popups is not null)
        {
            _popups.SuccessPopupClose -= _confirm;
            _popups.FailPopupClose -= _reject;
        }

        _onPurchase -= _phaseHandler;
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }

        base.OnDestroy();
    }
}
