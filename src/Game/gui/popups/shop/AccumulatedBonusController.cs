using SlotClient.Game.State.Counters;

namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>
/// The shop's piggy bank of the hourly bonus: it shows what the hourly system has accumulated and its ceiling, and its
/// collect button lets the pig fly and collects through the hourly system, whose request the server answers. Set up
/// every time the shop shows (the shop is switched on and off), torn down every time it hides.
/// </summary>
public sealed class AccumulatedBonusController : Component
{
    public const float ButtonBackSeconds = 1.1f;

    private readonly Action _countUpdate;
    private readonly Action _collectMoney;
    private readonly Action _buttonBack;
    private HourlySystem? _hourly;

    public AccumulatedBonusController()
    {
        _countUpdate = OnCountUpdate;
        _collectMoney = CollectMoney;
        _buttonBack = () => View?.SetButtonInteractable(true);
    }

    /// <summary>Raised after the player collected through this widget.</summary>
    public static event Action? OnBonusCollected;

    /// <summary>Collect at once when the widget next shows with a full bank (the top panel's buy button asks for it).</summary>
    public static bool ShouldBeCollected { get; set; }

    public AccumulatedBonusView? View { get; set; }

    public PigBonusController? Pig { get; set; }

    public void OnCountUpdate()
    {
        if (_hourly is { } hourly)
        {
            View?.UpdateMoneyCount(hourly.CurrentMoneyCount, hourly.MaxMoneyCount);
        }
    }

    public void OnCoinsButtonClicked()
    {
        if (HourlySystem.Instance?.BonusCollected() != true)
        {
            return;
        }

        View?.SetButtonInteractable(false);
        Pig?.PigStartFly();
        OnBonusCollected?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _hourly = HourlySystem.Instance;
        if (_hourly is null)
        {
            // Without the hourly bonus (outside the lobby) the bank has nothing to show.
            View?.GameObject.SetActive(false);
            Pig?.GameObject.SetActive(false);
            return;
        }

        View?.GameObject.SetActive(true);
        Pig?.GameObject.SetActive(true);
        _hourly.OnCountUpdate += _countUpdate;
        OnCountUpdate();
        View?.Initialize(OnCoinsButtonClicked);
        Pig?.Activate(_hourly.DoubleHourly);
        if (Pig is { } pig)
        {
            pig.OnPigFlyFinished += _collectMoney;
        }

        if (ShouldBeCollected)
        {
            ShouldBeCollected = false;
            if (_hourly.HasData && _hourly.CurrentMoneyCount >= _hourly.MaxMoneyCount)
            {
                OnCoinsButtonClicked();
            }
        }
    }

    protected override void OnDisable()
    {
        if (_hourly is not null)
        {
            _hourly.OnCountUpdate -= _countUpdate;
            _hourly = null;
        }

        if (Pig is { } pig)
        {
            pig.OnPigFlyFinished -= _collectMoney;
        }

        View?.SetButtonInteractable(true);
        base.OnDisable();
    }

    // The top panel rolls to the server's balance when the hourly answer comes; the button comes back a little later.
    private void CollectMoney() => RoutineHelper.Shared.DelayedCall(ButtonBackSeconds, _buttonBack);
}
