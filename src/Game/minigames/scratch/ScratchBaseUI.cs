using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.State;

namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// The screen both scratch modes share: the running win, Back and collect. Collect rolls the balance hint up to the
/// server's balance, which the play answers already credited, and returns to the hub after 6 s.
/// </summary>
public class ScratchBaseUI : MiniGameGuiBase
{
    public const float CollectHideDelay = 4f;
    public const float CollectReturnDelay = 6f;

    private Action? _collectClick;
    private Action? _backClick;
    private long _currentWinValue;
    private double _startedAt;

    public event Action? OnCollected;

    public event Action? OnBack;

    /// <summary>Raised by Back ("back") and Collect ("collect") of any scratch screen (analytics listens).</summary>
    public static event Action<string>? SceneButtonClicked;

    /// <summary>Raised when a scratch screen goes, with the whole seconds it was open.</summary>
    public static event Action<long>? SceneLeft;

    public Button? CollectButton { get; set; }

    public Text? TotalWinText { get; set; }

    public long CurrentWinValue => _currentWinValue;

    public static string GetMiniGameName() => "scratch";

    public void SetWin(long total)
    {
        _currentWinValue = total;
        if (TotalWinText is not null)
        {
            TotalWinText.Value = total < 1 ? string.Empty : ConvertUtil.ConvertN0(total);
        }
    }

    public void AddWin(long win, bool isInsta)
    {
        _ = isInsta;
        if (win + _currentWinValue < 1)
        {
            if (TotalWinText is not null)
            {
                TotalWinText.Value = string.Empty;
            }

            return;
        }

        _currentWinValue += win;
        ConvertUtil.WriteN0(TotalWinText, _currentWinValue);
    }

    public void ToggleCollect(bool on)
    {
        if (CollectButton is not null)
        {
            CollectButton.Interactable = on;
        }
    }

    public virtual void SetTicketToIdle()
    {
    }

    public static void ToBonusScene() => LoadLevelSystem.Instance?.LoadBonusLevel();

    /// <summary>Shows the win and rolls the hint from the remembered balance up to the server's, hiding it after the delay.</summary>
    public void CollectTotalWin(long win, float delay) => ShowWinOnHint(win, delay);

    private void BackClicked()
    {
        SceneButtonClicked?.Invoke("back");
        OnBack?.Invoke();
        ToBonusScene();
    }

    private void CollectClicked()
    {
        if (WinHint is not { CanCollect: true })
        {
            return;
        }

        WinHint.CanCollect = false;
        Tween.DelayedCall(0.5f, ClearWinLabel, GameObject, ignoreTimeScale: true);
        SceneButtonClicked?.Invoke("collect");
        OnCollected?.Invoke();
        BackButton?.GameObject.SetActive(false);
        ToggleCollect(false);
        if (ModelContainer.Instance?.User is { } user)
        {
            BalanceService.GetOrCreate().AddDelayedCoins(BalanceOpType.Synchronize, user.Balance.Value, 1f, 0f, Ease.Linear);
        }

        CollectTotalWin(_currentWinValue, CollectHideDelay);
        Tween.DelayedCall(CollectReturnDelay, ToBonusScene, GameObject, ignoreTimeScale: true);
    }

    private void ClearWinLabel()
    {
        if (TotalWinText is not null)
        {
            TotalWinText.Value = string.Empty;
        }
    }

    protected override void Start()
    {
        _startedAt = Engine.Timing.Time.UnscaledNow;
        _collectClick = CollectClicked;
        _backClick = BackClicked;
        CollectButton?.OnClick.AddListener(_collectClick);
        BackButton?.OnClick.AddListener(_backClick);
        ToggleCollect(false);
        if (WinHint is not null)
        {
            WinHint.SetTextField();
            WinHint.CanCollect = true;
        }
    }

    protected override void OnDestroy()
    {
        if (_collectClick is not null)
        {
            CollectButton?.OnClick.RemoveListener(_collectClick);
        }

        if (_backClick is not null)
        {
            BackButton?.OnClick.RemoveListener(_backClick);
        }

        SceneLeft?.Invoke((long)(Engine.Timing.Time.UnscaledNow - _startedAt));
    }
}
