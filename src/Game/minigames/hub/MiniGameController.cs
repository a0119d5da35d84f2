using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// One tile of the hub: a free and a paid play button, a level lock over the whole tile and a ticket lock over the free
/// button. The tile decides only whether it may be played; its launch command does the rest.
/// </summary>
public sealed class MiniGameController : Component
{
    public const string StandByType = "slottery";

    private Action? _freeClick;
    private Action? _paidClick;
    private Action? _lockClick;

    /// <summary>Raised by either play button (tutorials listen).</summary>
    public static event Action? OnPlayButtonClicked;

    public string MiniGameType { get; set; } = string.Empty;

    public Button? FreeGameButton { get; set; }

    public Button? PaidGameButton { get; set; }

    public GameObject? MainLock { get; set; }

    public GameObject? FreeButtonLock { get; set; }

    public GameObject? PaidButtonLock { get; set; }

    public Text? UnlockAtLabel { get; set; }

    /// <summary>The level lock's own tap: the tile's buttons lie under it, so it answers for them (set in the scene).</summary>
    public Button? MainLockButton { get; set; }

    /// <summary>How many taps met the level lock; each one makes its unlock level jump out.</summary>
    public int LockedTaps { get; private set; }

    public LaunchMiniGameBase? Launcher { get; set; }

    public MiniGameInfo? Info { get; private set; }

    public string GetGameType() => MiniGameType;

    public void Initialize(MiniGameInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        Info = info;
        if (!info.available)
        {
            SetLocks(main: true, free: true, paid: true);
            if (UnlockAtLabel is not null)
            {
                UnlockAtLabel.Value = string.Format(CultureInfo.CurrentCulture, "UNLOCKS AT LEVEL {0}", info.level);
            }

            return;
        }

        SetLocks(main: false, free: Tickets() == 0, paid: false);
    }

    /// <summary>Lifts the ticket lock once a ticket is there; the lock never comes back while the hub lives.</summary>
    public void UpdateFreeButton()
    {
        if (Info is { available: true } && Tickets() > 0)
        {
            FreeButtonLock?.SetActive(false);
        }
    }

    private static int Tickets() => ModelContainer.Instance?.User.TicketCount.Value ?? 0;

    private void SetLocks(bool main, bool free, bool paid)
    {
        MainLock?.SetActive(main);
        FreeButtonLock?.SetActive(free);
        PaidButtonLock?.SetActive(paid);
    }

    private void OnFreeClicked()
    {
        BonusSceneView.RaiseButtonClicked(MiniGameType + "free");
        if (Tickets() > 0 && Info is { available: true })
        {
            BlockButtons();
            Launcher?.Launch(false);
        }

        OnPlayButtonClicked?.Invoke();
    }

    private void OnPaidClicked()
    {
        BonusSceneView.RaiseButtonClicked(MiniGameType + "paid");
        if (Info is not { available: true })
        {
            return;
        }

        BlockButtons();
        Launcher?.Launch(true);
        OnPlayButtonClicked?.Invoke();
    }

    private void BlockButtons()
    {
        if (FreeGameButton is not null)
        {
            FreeGameButton.Interactable = false;
        }

        if (PaidGameButton is not null)
        {
            PaidGameButton.Interactable = false;
        }
    }

    protected override void Start()
    {
        _freeClick = OnFreeClicked;
        _paidClick = OnPaidClicked;
        FreeGameButton?.OnClick.AddListener(_freeClick);
        PaidGameButton?.OnClick.AddListener(_paidClick);
        _lockClick = OnLockClicked;
        MainLockButton?.OnClick.AddListener(_lockClick);
    }

    // A tap on a locked tile says why it is locked: the unlock level jumps out.
    private void OnLockClicked()
    {
        LockedTaps++;
        BonusSceneView.RaiseButtonClicked(MiniGameType + "locked");
        if (UnlockAtLabel is { } label)
        {
            label.Transform.KillTweens();
            label.Transform.LocalScale = new System.Numerics.Vector3(1.25f, 1.25f, 1f);
            label.Transform.TweenScale(System.Numerics.Vector3.One, 0.35f);
        }
    }

    protected override void OnDestroy()
    {
        if (_freeClick is not null)
        {
            FreeGameButton?.OnClick.RemoveListener(_freeClick);
        }

        if (_paidClick is not null)
        {
            PaidGameButton?.OnClick.RemoveListener(_paidClick);
        }

        if (_lockClick is not null)
        {
            MainLockButton?.OnClick.RemoveListener(_lockClick);
        }
    }
}
