using SlotClient.Game.State.Counters;

namespace SlotClient.Game.State;

/// <summary>
/// The counters the slot's bottom panel shows: win, free-spins win, bet, total bet, active booster, free spins and
/// progress. Every write tells the subscribers, even when the value did not change; values can also roll by tween.
/// </summary>
public class SlotInfo : Singleton<SlotInfo>
{
    private readonly RollingCounter _win = new();
    private readonly RollingCounter _freeSpinsWin = new();
    private readonly Func<float> _getProgress;
    private readonly Action<float> _setProgress;
    private long _bet;
    private long _totalBet;
    private int _activeBooster;
    private long _freeSpins;
    private float _progress;

    public SlotInfo()
    {
        _getProgress = GetProgress;
        _setProgress = SetProgress;
    }

    public event Action<long>? WinIsChanged { add => _win.Changed += value; remove => _win.Changed -= value; }

    public event Action<long>? FreeSpinsWinIsChanged { add => _freeSpinsWin.Changed += value; remove => _freeSpinsWin.Changed -= value; }

    public event Action<long>? BetIsChanged;

    public event Action<long>? TotalBetIsChanged;

    public event Action<int>? ActiveBoosterIsChanged;

    public event Action<long>? FreeSpinsIsChanged;

    public event Action<float>? ProgressIsChanged;

    public long Win
    {
        get => _win.Value;
        set => _win.Set(value);
    }

    public long FreeSpinsWin
    {
        get => _freeSpinsWin.Value;
        set => _freeSpinsWin.Set(value);
    }

    public long Bet
    {
        get => _bet;
        set
        {
            _bet = value;
            OnBetIsChanged(value);
        }
    }

    public long TotalBet
    {
        get => _totalBet;
        set
        {
            _totalBet = value;
            OnTotalBetIsChanged(value);
        }
    }

    /// <summary>The booster multiplier: a stored 2 to 5 reads as itself, anything else as 1.</summary>
    public int ActiveBooster
    {
        get => _activeBooster is >= 2 and <= 5 ? _activeBooster : 1;
        set
        {
            _activeBooster = value;
            OnActiveBoosterIsChanged(value);
        }
    }

    public long FreeSpins
    {
        get => _freeSpins;
        set
        {
            _freeSpins = value;
            OnFreeSpinsIsChanged(value);
        }
    }

    public float Progress
    {
        get => _progress;
        set => SetProgress(value);
    }

    public long GetWin() => _win.Value;

    public long GetFreeSpinsWin() => _freeSpinsWin.Value;

    public float GetProgress() => _progress;

    public void SetWin(long value) => _win.Set(value);

    public void SetFreeSpinsWin(long value) => _freeSpinsWin.Set(value);

    public void SetProgress(float value)
    {
        _progress = value;
        OnProgressIsChanged(value);
    }

    /// <summary>Rolls the win by the amount over the time; each step writes through <see cref="SetWin"/>.</summary>
    public Tween AddWin(int add, float time, Ease ease) => _win.Add(add, time, ease);

    public Tween AddFreeSpinsWin(int add, float time, Ease ease) => _freeSpinsWin.Add(add, time, ease);

    /// <summary>Writes the start value, then rolls the win to the target.</summary>
    public Tween ChangeWIn(int from, long to, float time, Ease ease) => _win.Change(from, to, time, ease);

    public Tween ChangeFreeSpinsWin(int from, long to, float time, Ease ease) => _freeSpinsWin.Change(from, to, time, ease);

    public Tween AddProgress(float add, float time, Ease ease) => Tween.To(_getProgress, _setProgress, _progress + add, time).SetEase(ease);

    public Tween ChangeProgress(float from, float to, float time, Ease ease)
    {
        SetProgress(from);
        return Tween.To(_getProgress, _setProgress, to, time).SetEase(ease);
    }

    protected virtual void OnBetIsChanged(long value) => BetIsChanged?.Invoke(value);

    protected virtual void OnTotalBetIsChanged(long value) => TotalBetIsChanged?.Invoke(value);

    protected virtual void OnActiveBoosterIsChanged(int value) => ActiveBoosterIsChanged?.Invoke(value);

    protected virtual void OnFreeSpinsIsChanged(long value) => FreeSpinsIsChanged?.Invoke(value);

    protected virtual void OnProgressIsChanged(float value) => ProgressIsChanged?.Invoke(value);
}
