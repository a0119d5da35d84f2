using SlotClient.Game.State.Counters;

namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>The top bar's hourly-bonus badge: it lights up while the hourly pot is full and pops when the pot is collected.</summary>
public sealed class HourlyBonusOnTopPanel : Component
{
    /// <summary>Trigger of the full pot.</summary>
    public static readonly int BonusReadyHash = Animator.StringToHash("BonusReady");

    /// <summary>Trigger of the full pot while the double hourly bonus runs.</summary>
    public static readonly int BonusReadyFireHash = Animator.StringToHash("BonusReadyFire");

    /// <summary>Trigger of the pot collected.</summary>
    public static readonly int BonusCollectedHash = Animator.StringToHash("BonusCollected");

    private readonly Action _countUpdated;
    private readonly Action _collected;
    private Animator? _animator;
    private HourlySystem? _hourly;

    public HourlyBonusOnTopPanel()
    {
        _countUpdated = OnUpdateHourlyCount;
        _collected = OnBonusCollected;
    }

    /// <summary>The pot was recomputed: a full pot lights the badge, with fire while the double hourly bonus runs.</summary>
    public void OnUpdateHourlyCount()
    {
        if (_hourly is not { } hourly || hourly.CurrentMoneyCount < hourly.MaxMoneyCount || Badge() is not { } animator)
        {
            return;
        }

        animator.SetTrigger(hourly.DoubleHourly ? BonusReadyFireHash : BonusReadyHash);
    }

    /// <summary>The pot was collected: the badge forgets a pending ready and pops.</summary>
    public void OnBonusCollected()
    {
        if (Badge() is not { } animator)
        {
            return;
        }

        animator.ResetTrigger(BonusReadyHash);
        animator.ResetTrigger(BonusReadyFireHash);
        animator.SetTrigger(BonusCollectedHash);
    }

    protected override void Start()
    {
        // Slots have no hourly pot; the badge then stays at rest.
        _hourly = HourlySystem.Instance;
        if (_hourly is null)
        {
            return;
        }

        _hourly.OnCountUpdate += _countUpdated;
        _hourly.OnBonusCollected += _collected;
    }

    protected override void OnDestroy()
    {
        if (_hourly is not null)
        {
            _hourly.OnCountUpdate -= _countUpdated;
            _hourly.OnBonusCollected -= _collected;
            _hourly = null;
        }

        _animator = null;
    }

    private Animator? Badge() => _animator ??= GetComponent<Animator>();
}
