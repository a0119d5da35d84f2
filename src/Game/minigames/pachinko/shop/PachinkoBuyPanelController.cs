/*
 * Runs the ball shop from choosing a pack to crediting the balls. SafeStart restores the stored
 * selection and wires the items, whose clicks come back through SwitchTo. The buy button starts a
 * purchase of the stored position; its completion sends an info request, and OnInfoAfterPurchase
 * then works out the balls and raises OnBallsPurchased. The button is also locked from the lever
 * press until the info request sent after the drop has finished.
 */
using SlotClient.Engine.Preferences;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Minigames.Pachinko.Balls;
using SlotClient.Game.Minigames.Pachinko.Flow;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Minigames.Pachinko.Shop;

/// <summary>
/// The paid game's shop panel: the ball packs of the showcase, the selected one stored across runs, and its purchase
/// through the store. Once the server has validated the purchase the pachinko info is asked for again, and the balls
/// credited are the server's new count less those still on the counter — never the pack now selected.
/// </summary>
public sealed class PachinkoBuyPanelController : AbstractPaidGameShop
{
    public const string PachinkoBuyKey = "PachinkoItemState";
    public const string PachinkoProductName = "pachinko";
    public const int DefaultSelection = 2;

    /// <summary>
    /// Each handler is kept as one delegate, so subscribing, unsubscribing and the repeated
    /// requests share the same instance.
    /// </summary>
    private readonly Action _buyClicked;
    private readonly Action<PachinkoBallController?> _dropFinished;
    private readonly Action _dropStart;
    private readonly Action _infoAfterPurchase;
    private readonly Action _infoAfterDrop;
    private readonly Action _hideSplash;
    private readonly Action<int> _updatePanel;

    public PachinkoBuyPanelController()
    {
        _buyClicked = OnBuyButtonClicked;
        _dropFinished = OnBallsDropFinished;
        _dropStart = OnBallDropStart;
        _infoAfterPurchase = OnInfoAfterPurchase;
        _infoAfterDrop = OnInfoAfterDrop;
        _hideSplash = HideSplash;
        _updatePanel = SwitchTo;
    }

    /// <summary>Bought balls have been credited, with their number.</summary>
    public static event Action<int>? OnBallsPurchased;

    /// <summary>The player chose another pack, with its position (analytics listens).</summary>
    public static event Action<int>? PositionSwitched;

    public Button? _buyButton { get; set; }

    public PachinkoBuyItem[] _buyItems { get; set; } = [];

    public GameObject? _buySplash { get; set; }

    public List<ShopPosition> _shopPositions { get; private set; } = [];

    /// <summary>The counter the credited balls are measured against.</summary>
    public PachinkoBallsCountListener? BallsCounter { get; set; }

    /// <summary>
    /// The fallback counts only while nothing is stored; SafeStart stores a selection at once
    /// through UpdatePanel.
    /// </summary>
    public static int StoredSelection(int fallback) => Preferences.GetInt(PachinkoBuyKey, fallback);

    public void AddListeners()
    {
        _buyButton?.OnClick.AddListener(_buyClicked);
        PachinkoBallsSpawner.OnBallFinished += _dropFinished;
        PachinkoLeverArm.OnLeverPressed += _dropStart;
    }

    public void Init()
    {
        for (var i = 0; i < _buyItems.Length; i++)
        {
            _buyItems[i].Index = i;
            _buyItems[i].Init(_updatePanel);
        }
    }

    /// <summary>
    /// Handles a click on an item. SafeStart calls UpdatePanel directly, so restoring the selection
    /// does not raise PositionSwitched.
    /// </summary>
    private void SwitchTo(int position)
    {
        UpdatePanel(position);
        PositionSwitched?.Invoke(position);
    }

    /// <summary>
    /// A position that matches no item leaves them all unselected but is still stored, which is why
    /// OnBuyButtonClicked checks the range.
    /// </summary>
    public void UpdatePanel(int position)
    {
        for (var i = 0; i < _buyItems.Length; i++)
        {
            _buyItems[i].Activate(i == position);
        }

        Preferences.SetInt(PachinkoBuyKey, position);
    }

    protected override void InitItems(List<ShopPosition> shopItems)
    {
        _shopPositions = shopItems ?? [];
        // Items and positions are paired by index up to the shorter list: with five items and
        // three positions, the last two items keep their old texts.
        for (var i = 0; i < _buyItems.Length && i < _shopPositions.Count; i++)
        {
            _buyItems[i].SetValues(_shopPositions[i].Count, _shopPositions[i].Price);
        }
    }

    public void OnBuyButtonClicked()
    {
        var index = StoredSelection(0);
        if (index < 0 || index >= _shopPositions.Count)
        {
            return;
        }

        if (_buyButton is not null)
        {
            // Locked before the purchase starts, so that a failure reported during the call can
            // unlock it again.
            _buyButton.Interactable = false;
        }

        Purchase(_shopPositions[index]);
        // Nothing pending means no outcome is awaited that would unlock the button later.
        if (!IsPurchasePending && _buyButton is not null)
        {
            _buyButton.Interactable = true;
        }
    }

    protected override void CompletePurchase() => OnPurchaseCompleted();

    public void OnPurchaseCompleted()
    {
        var request = new SendQueueRequest<MiniGameRequest<PachinkoInfoRequest>>(new PachinkoInfoRequest(), false, true);
        request.Finish += _infoAfterPurchase;
    }

    /// <summary>
    /// The button stays locked here; OnInfoAfterDrop unlocks it once the request has finished.
    /// </summary>
    public void OnBallsDropFinished(PachinkoBallController? ball)
    {
        var request = new SendQueueRequest<MiniGameRequest<PachinkoInfoRequest>>(new PachinkoInfoRequest(), false, true);
        request.Finish += _infoAfterDrop;
    }

    public void OnBallDropStart()
    {
        if (_buyButton is not null)
        {
            _buyButton.Interactable = false;
        }
    }

    protected override string GetProductName() => PachinkoProductName;

    protected override void OnPurchaseFailed()
    {
        if (_buyButton is not null)
        {
            _buyButton.Interactable = true;
        }
    }

    protected override void SafeStart()
    {
        Initialize();
        AddListeners();
        UpdatePanel(StoredSelection(DefaultSelection));
        Init();
    }

    /// <summary>
    /// The spawner and lever events are static and would keep this panel referenced after its
    /// destruction if the handlers stayed attached.
    /// </summary>
    protected override void OnDestroy()
    {
        _buyButton?.OnClick.RemoveListener(_buyClicked);
        PachinkoBallsSpawner.OnBallFinished -= _dropFinished;
        PachinkoLeverArm.OnLeverPressed -= _dropStart;
        base.OnDestroy();
    }

    private void OnInfoAfterPurchase()
    {
        var server = ModelContainer.Instance?.Pachinko.Mapper.ballsCount ?? 0;
        // With 30 on the server and 10 on the counter, 20 are added; with 5 and 8 the result is
        // held at 0. A missing counter counts as 0. The difference is taken before the event,
        // since a listener could change the counter.
        var added = Math.Max(0, server - (BallsCounter?.GetCount() ?? 0));
        if (_buyButton is not null)
        {
            _buyButton.Interactable = true;
        }

        // Raised even when the number is 0.
        OnBallsPurchased?.Invoke(added);
        _buySplash?.SetActive(true);
        Tween.DelayedCall(1f, _hideSplash, this);
    }

    private void OnInfoAfterDrop()
    {
        if (_buyButton is not null)
        {
            _buyButton.Interactable = true;
        }
    }

    private void HideSplash() => _buySplash?.SetActive(false);
}
