/*
 * Keeps the sum won and shows it, either at once or by counting up over CountSeconds. _lastResult
 * is the settled total; a running count has its ends in _countFrom and _countTo, and a negative
 * _countClock means that none is running. A new amount first settles the running count through
 * StopAnimation, so a win that arrives early does not swallow the one before it. Collect settles
 * the count, closes the bottom panel, raises CollectCoins and then clears the total.
 */
namespace SlotClient.Game.Minigames.Lottery;

/// <summary>The visit's running total of open winning fields, counted up as they open, and the bottom panel with Collect.</summary>
public sealed class TotalWinPanel : Component
{
    public const float CountSeconds = 0.75f;

    private Action? _collectClick;
    private long _lastResult;
    private long _countFrom;
    private long _countTo;
    private float _countClock = -1f;

    public event Action? CollectCoins;

    public Button? CollectButton { get; set; }

    public GameObject? TotalWinLabel { get; set; }

    public GameObject? GoodluckLabel { get; set; }

    public GameObject? BottomPanel { get; set; }

    public GameObject? EffectCollect { get; set; }

    public Text? TotalWin { get; set; }

    public bool IsOpenedPanel { get; private set; }

    public void Initialize()
    {
        if (CollectButton is not null && _collectClick is null)
        {
            _collectClick = OnCollectButton;
            CollectButton.OnClick.AddListener(_collectClick);
        }

        BottomPanel?.SetActive(false);
        // Adds nothing; it writes the current total and picks the label that goes with it.
        SetTotalWin(0);
    }

    public void Release()
    {
        StopAnimation();
        if (CollectButton is not null && _collectClick is not null)
        {
            CollectButton.OnClick.RemoveListener(_collectClick);
        }

        _collectClick = null;
    }

    public void SetTotalWin(long value)
    {
        StopAnimation();
        // The value is added, not assigned: with 300 settled, a call with 200 shows 500.
        _lastResult += value;
        Show(_lastResult);
        SetLabels(_lastResult != 0);
    }

    public void AnimationSetWin(long value)
    {
        StopAnimation();
        Show(_lastResult);
        // The labels switch when the count starts, before _lastResult has grown, so the new value
        // has to be tested as well.
        SetLabels(value != 0 || _lastResult != 0);
        if (value == 0)
        {
            return;
        }

        // With 1000 settled and 500 new, the count runs from 1000 to 1500. Another 200 arriving
        // midway settles 1500 first and then counts on to 1700.
        _countFrom = _lastResult;
        _countTo = _lastResult + value;
        _countClock = 0f;
    }

    /// <summary>
    /// During a count this gives its end value, so callers get the full total and not the number on
    /// screen.
    /// </summary>
    public long GetTotalWin() => _countClock >= 0f ? _countTo : _lastResult;

    public bool HasValue() => GetTotalWin() > 0;

    public void StopAnimation()
    {
        if (_countClock < 0f)
        {
            return;
        }

        _countClock = -1f;
        _lastResult = _countTo;
        Show(_lastResult);
    }

    public void ShowBottomPanel()
    {
        // The check keeps the opening sound from playing again when the panel is already up.
        if (IsOpenedPanel)
        {
            return;
        }

        IsOpenedPanel = true;
        BottomPanel?.SetActive(true);
        LotterySoundController.Play(static sounds => sounds.CollectOpen, CollectOpenDelay);
        if (CollectButton is not null)
        {
            CollectButton.Interactable = true;
        }
    }

    public void HideBottomPanel()
    {
        if (!IsOpenedPanel)
        {
            return;
        }

        IsOpenedPanel = false;
        BottomPanel?.SetActive(false);
        LotterySoundController.Play(static sounds => sounds.CollectClose);
    }

    public void SetActiveEffect(bool state) => EffectCollect?.SetActive(state);

    public void OnCollectButton()
    {
        LotterySoundController.Play(static sounds => sounds.CollectWins);
        StopAnimation();
        HideBottomPanel();
        if (CollectButton is not null)
        {
            CollectButton.Interactable = false;
        }

        // Raised before the total is cleared, so a listener can still read the amount through
        // GetTotalWin.
        CollectCoins?.Invoke();
        _lastResult = 0;
    }

    private void SetLabels(bool hasTotal)
    {
        TotalWinLabel?.SetActive(hasTotal);
        GoodluckLabel?.SetActive(!hasTotal);
    }

    private void Show(long value)
    {
        ConvertUtil.WriteN0(TotalWin, value);
    }

    private const float CollectOpenDelay = 0.5f;
    private static readonly Func<LotterySoundController, Engine.Audio.AudioClip?> CounterClip = static sounds => sounds.MoneyCounter;

    protected override void Update()
    {
        if (_countClock < 0f)
        {
            return;
        }

        _countClock += Time.UnscaledDeltaTime;
        if (_countClock >= CountSeconds)
        {
            StopAnimation();
            return;
        }

        LotterySoundController.Play(CounterClip);
        var t = _countClock / CountSeconds;
        if (TotalWin is not null)
        {
            // Halfway, at 0.375 seconds, a count from 1000 to 1500 passes 1250 to ConvertK. The
            // exact total is written by StopAnimation when the time is up.
            TotalWin.Value = ConvertUtil.ConvertK(_countFrom + (long)((_countTo - _countFrom) * (double)t));
        }
    }

    protected override void OnDestroy() => Release();
}
