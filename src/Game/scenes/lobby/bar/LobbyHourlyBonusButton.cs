using SlotClient.Game.State.Counters;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>The hourly pot on the lobby's bottom panel: the coins in it, how full it is, and a tap collects them.</summary>
public sealed class LobbyHourlyBonusButton : Component
{
    private readonly Action _countHandler;
    private readonly Action _collectedHandler;
    private readonly Action _clickHandler;
    private HourlySystem? _hourly;
    private long _shownAmount = -1;

    public LobbyHourlyBonusButton()
    {
        _countHandler = Redraw;
        _collectedHandler = OnCollected;
        _clickHandler = OnClicked;
    }

    public Button? CollectButton { get; set; }

    public Text? AmountLabel { get; set; }

    public Image? FillBar { get; set; }

    /// <summary>Shown while the pot is full (set in the scene).</summary>
    public GameObject? FullLook { get; set; }

    /// <summary>The whole coins the label shows.</summary>
    public long ShownAmount => _shownAmount;

    /// <summary>Collects the pot when the server's holds at least a coin; a tap while a collect is out sends nothing.</summary>
    public void OnClicked() => _hourly?.BonusCollected();

    protected override void Start()
    {
        CollectButton?.OnClick.AddListener(_clickHandler);
        _hourly = HourlySystem.Instance;
        if (_hourly is not null)
        {
            _hourly.OnCountUpdate += _countHandler;
            _hourly.OnBonusCollected += _collectedHandler;
        }

        FullLook?.SetActive(false);
        Redraw();
    }

    protected override void OnDestroy()
    {
        CollectButton?.OnClick.RemoveListener(_clickHandler);
        if (_hourly is not null)
        {
            _hourly.OnCountUpdate -= _countHandler;
            _hourly.OnBonusCollected -= _collectedHandler;
            _hourly = null;
        }
    }

    private void OnCollected()
    {
        // The count stands still until the server's answer restarts the fill.
        if (CollectButton is not null)
        {
            CollectButton.Interactable = false;
        }
    }

    private void Redraw()
    {
        var hourly = _hourly;
        if (hourly is null || !hourly.HasData)
        {
            return;
        }

        if (CollectButton is not null)
        {
            CollectButton.Interactable = true;
        }

        var amount = (long)hourly.CurrentMoneyCount;
        if (amount != _shownAmount)
        {
            _shownAmount = amount;
            ConvertUtil.WriteN0(AmountLabel, amount);
        }

        if (FillBar is not null)
        {
            FillBar.FillAmount = hourly.MaxMoneyCount > 0 ? (float)(hourly.CurrentMoneyCount / hourly.MaxMoneyCount) : 0f;
        }

        FullLook?.SetActive(hourly.IsFull);
    }
}
