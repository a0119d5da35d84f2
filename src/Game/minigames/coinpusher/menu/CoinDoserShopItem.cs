/*
 * Sells one machine's shop position and shows on its card how the purchase stands. A click writes
 * the machine into the shared GameData and raises ButtonClicked, which reaches the subscribed
 * cards; each compares its own MachineType with the written one to look chosen or idle. The
 * matching paid card then gives its position to the menu and raises MakeAttempt, and later phases
 * mark it bought or not bought. SafeConstructor has to bring the GameData first, since clicks and
 * phases are ignored without it.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Coinpusher.Menu;

/// <summary>
/// One machine card of the menu: the most its machine pays, its price on the buy button, and its look through the
/// purchase phases (chosen, confirmed, rejected). The chosen card goes on to the purchase once it has shown the choice.
/// </summary>
public sealed class CoinDoserShopItem : SafeStartComponent
{
    public const string ConstCategory = LocalizationHelper.CategoryPaidCoinsDoser;
    public const string ConstLabel = "UpToLabel";
    /// <summary>
    /// Leaves out {0}, the size, so the fallback shows the amount alone.
    /// </summary>
    public const string DefaultMaxWinTemplate = "UP TO {1}";

    private const int UpToSize = 120;

    private static readonly Color Idle = new(0.22f, 0.1f, 0.34f);
    private static readonly Color Chosen = new(0.55f, 0.3f, 0.75f);
    private static readonly Color Confirmed = new(0.2f, 0.6f, 0.3f);
    private static readonly Color Rejected = new(0.6f, 0.18f, 0.2f);

    private readonly Action<PurchasePhase> _phaseHandler;
    /// <summary>
    /// These delegates are kept so that OnDestroy can remove the very instances that Initialize
    /// added; a lambda written again there would not compare equal and would stay subscribed.
    /// </summary>
    private readonly Action _appear;
    private readonly Action _buyClick;
    private readonly Action _freeClick;
    private Action<ShopPosition>? _onItemSelect;
    private GameData? _gameData;
    private ShopPosition? _currentProduct;
    private CoinDoserShopPanel? _menu;

    public CoinDoserShopItem()
    {
        _phaseHandler = OnPurchasePhaseSwitchHandler;
        _appear = Appear;
        _buyClick = () => OnButtonClick(false);
        _freeClick = () => OnButtonClick(true);
    }

    public MachineType MachineType { get; set; }

    /// <summary>"Up to" in the current language; its placeholders are the size and the amount.</summary>
    public static string MaxWinTemplate => LocalizationConfig.GetLocalizationItem(ConstCategory, ConstLabel)?.GetText() is { Length: > 0 } text ? text : DefaultMaxWinTemplate;

    public Text? MaxWin { get; set; }

    public Text? StatusLabel { get; set; }

    public Image? Face { get; set; }

    public VisualButton? BuyButton { get; set; }

    public VisualButton? FreeButton { get; set; }

    /// <summary>The card's look: chosen, confirmed or rejected; empty before any click.</summary>
    public string State { get; private set; } = string.Empty;

    public ShopPosition? Product => _currentProduct;

    public void SafeConstructor(GameData gameData) => _gameData = gameData;

    /// <summary>
    /// Meant to run once per card, from the menu's InitItems: a second call would add the listeners
    /// again, and one click would then be handled twice.
    /// </summary>
    public void Initialize(ShopPosition product, CoinDoserShopPanel menu, Action<ShopPosition> productListener)
    {
        ArgumentNullException.ThrowIfNull(product);
        ArgumentNullException.ThrowIfNull(menu);
        _menu = menu;
        menu.OnAppear += _appear;
        _onItemSelect += productListener;
        // The setter drops the handler when no menu is open, so the menu must already be the
        // current Instance here.
        CoinDoserShopPanel.OnPurchase += _phaseHandler;
        _currentProduct = product;
        if (BuyButton?.Label is { } price)
        {
            // Price counts hundredths, so 499 becomes 4.99 before it goes into the template.
            price.Value = "$" + string.Format(CultureInfo.CurrentCulture, ShopModel.ShortPriceTemplate, product.Price / 100f);
        }

        var upTo = ModelContainer.Instance?.CoinDoser.Mapper.upTo;
        var machine = (int)MachineType;
        if (MaxWin is not null)
        {
            // The machine's number is the index into the list, so Maximum reads entry 3; a missing
            // or shorter list gives 0 instead of throwing.
            var amount = upTo is not null && machine < upTo.Count ? upTo[machine] : 0L;
            MaxWin.Value = string.Format(CultureInfo.CurrentCulture, MaxWinTemplate, UpToSize, ConvertUtil.ConvertK(amount));
        }

        BuyButton?.OnClick?.AddListener(_buyClick);
        FreeButton?.OnClick?.AddListener(_freeClick);
    }

    public void OnButtonClick(bool isFree)
    {
        var data = _gameData;
        if (data is null || data.Autoselect)
        {
            return;
        }

        // Written before the raise, because the cards' handlers compare themselves with this value
        // while the raise is still running.
        data.ActualMachineType = isFree ? MachineType.Free : MachineType;
        CoinDoserShopPanel.Raise(PurchasePhase.ButtonClicked);
        // The raise returns only after its handlers have run, so a paid card's MakeAttempt has
        // gone out before this name does. NotSetYet has no name and sends nothing.
        if (ClickName(data.ActualMachineType) is { } name)
        {
            CoinDoser.RaiseButtonClicked(name);
        }
    }

    public void Appear() => GameObject.SetActive(true);

    /// <summary>The card click's name per machine type; none for a machine not chosen yet.</summary>
    public static string? ClickName(MachineType machine) => machine switch
    {
        MachineType.Free => "free_game",
        MachineType.Minimum => "buy_minimum",
        MachineType.Medium => "buy_medium",
        MachineType.Maximum => "buy_maximum",
        _ => null,
    };

    /// <summary>Hands the card's position to the menu and asks for the purchase.</summary>
    public void ProceedPurchase()
    {
        // The position must reach the menu before MakeAttempt is raised, since the menu buys
        // whatever product it holds at that moment.
        if (_currentProduct is not null)
        {
            _onItemSelect?.Invoke(_currentProduct);
        }

        CoinDoserShopPanel.Raise(PurchasePhase.MakeAttempt);
    }

    public void OnPurchasePhaseSwitchHandler(PurchasePhase phase)
    {
        var data = _gameData;
        if (data is null)
        {
            return;
        }

        switch (phase)
        {
            case PurchasePhase.ButtonClicked:
                ShowSelection(data);
                // Handlers run inside this call, so the menu has already set PurchaseSucceed,
                // false for a paid machine without autoselect, when the purchase below begins.
                CoinDoserShopPanel.Raise(PurchasePhase.ItemSelected);

                // The chosen paid card goes on to the purchase once its choice is shown.
                if (IsSelf(data) && data.ActualMachineType != MachineType.Free && !data.Autoselect)
                {
                    ProceedPurchase();
                }

                break;
            case PurchasePhase.ItemSelected:
                // Autoselect turns clicks away, so ButtonClicked never gave the cards their look;
                // it is set here, and the selected card goes straight to bought.
                if (data.Autoselect)
                {
                    ShowSelection(data);
                    Show("BOUGHT", IsSelf(data) ? Confirmed : Idle);
                }

                break;
            case PurchasePhase.Confirm:
                // The other cards keep the idle look they got at the selection, so just the chosen
                // one has to change.
                if (IsSelf(data))
                {
                    Show("BOUGHT", Confirmed);
                }

                break;
            case PurchasePhase.Reject:
                if (IsSelf(data))
                {
                    Show("NOT BOUGHT", Rejected);
                }

                break;
            case PurchasePhase.PlayFree:
                // When Free is the recorded machine, a paid card does not match it and falls back
                // to an empty label and the idle colour.
                Show(IsSelf(data) ? "FREE GAME" : string.Empty, IsSelf(data) ? Confirmed : Idle);
                break;
        }
    }

    private bool IsSelf(GameData data) => data.ActualMachineType == MachineType;

    private void ShowSelection(GameData data) => Show(IsSelf(data) ? "CHOSEN" : string.Empty, IsSelf(data) ? Chosen : Idle);

    private void Show(string state, Color face)
    {
        // State is set even when the card has neither label nor face, so it can be read without a
        // look.
        State = state;
        if (StatusLabel is not null)
        {
            StatusLabel.Value = state;
        }

        if (Face is not null)
        {
            Face.Color = face;
        }
    }

    protected override void OnDestroy()
    {
        // Null on a card that was never initialized, such as one left hidden because the shop had
        // no position for it.
        if (_menu is not null)
        {
            _menu.OnAppear -= _appear;
        }

        BuyButton?.OnClick?.RemoveListener(_buyClick);
        FreeButton?.OnClick?.RemoveListener(_freeClick);
        base.OnDestroy();
    }
}
