using SlotClient.Engine.Tweening;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.State;

/// <summary>
/// The counters the slot's bottom panel shows: win, free-spins win, bet, total bet, active booster, free spins and
/// progress. Every write tells the subscribers, even when the value did not change; values can also roll by tween.
/// </summary>
public class SlotInfo : Singleton<SlotInfo>
{
    private readonly Func<long> _getWin;
    private readonly Action<long> _setWin;
    private readonly Func<long> _getFreeSpinsWin;
    private readonly Action<long> _setFreeSpinsWin;
    private readonly Func<float> _getProgress;
    private readonly Action<float> _setProgress;
    private long _win;
    private long _freeSpinsWin;
    private long _bet;
    private long _totalBet;
    private int _activeBooster;
    private long _freeSpins;
    private float _progress;

    public SlotInfo()
    {
        _getWin = GetWin;
        _setWin = SetWin;
        _getFreeSpinsWin = GetFreeSpinsWin;
        _setFreeSpinsWin = SetFreeSpinsWin;
        _getProgress = GetProgress;
        _setProgress = SetProgress;
    }

    public event Action<long>? WinIsChanged;

    public event Action<long>? FreeSpinsWinIsChanged;

    public event Action<long>? BetIsChanged;

    public event Action<long>? TotalBetIsChanged;

    public event Action<int>? ActiveBoosterIsChanged;

    public event Action<long>? FreeSpinsIsChanged;

    public event Action<float>? ProgressIsChanged;

    public long Win
    {
        get => _win;
        set => SetWin(value);
    }

    public long FreeSpinsWin
    {
        get => _freeSpinsWin;
        set => SetFreeSpinsWin(value);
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

    public long GetWin() => _win;

    public long GetFreeSpinsWin() => _freeSpinsWin;

    public float GetProgress() => _progress;

    public void SetWin(long value)
    {
        _win = value;
        OnWinIsChanged(value);
    }

    public void SetFreeSpinsWin(long value)
    {
        _freeSpinsWin = value;
        OnFreeSpinsWinIsChanged(value);
    }

    public void SetProgress(float value)
    {
        _progress = value;
        OnProgressIsChanged(value);
    }

    /// <summary>Rolls the win by the amount over the time; each step writes through <see cref="SetWin"/>.</summary>
    public Tween AddWin(int add, float time, Ease ease) => Tween.To(_getWin, _setWin, _win + add, time).SetEase(ease);

    public Tween AddFreeSpinsWin(int add, float time, Ease ease) =>
        Tween.To(_getFreeSpinsWin, _setFreeSpinsWin, _freeSpinsWin + add, time).SetEase(ease);

    /// <summary>Writes the start value, then rolls the win to the target.</summary>
    public Tween ChangeWIn(int from, long to, float time, Ease ease)
    {
        SetWin(from);
        return Tween.To(_getWin, _setWin, to, time).SetEase(ease);
    }

    public Tween ChangeFreeSpinsWin(int from, long to, float time, Ease ease)
    {
        SetFreeSpinsWin(from);
        return Tween.To(_getFreeSpinsWin, _setFreeSpinsWin, to, time).SetEase(ease);
    }

    public Tween AddProgress(float add, float time, Ease ease) => Tween.To(_getProgress, _setProgress, _progress + add, time).SetEase(ease);

    public Tween ChangeProgress(float from, float to, float time, Ease ease)
    {
        SetProgress(from);
        return Tween.To(_getProgress, _setProgress, to, time).SetEase(ease);
    }

    protected virtual void OnWinIsChanged(long value) => WinIsChanged?.Invoke(value);

    protected virtual void OnFreeSpinsWinIsChanged(long value) => FreeSpinsWinIsChanged?.Invoke(value);

    protected virtual void OnBetIsChanged(long value) => BetIsChanged?.Invoke(value);

    protected virtual void OnTotalBetIsChanged(long value) => TotalBetIsChanged?.Invoke(value);

    protected virtual void OnActiveBoosterIsChanged(int value) => ActiveBoosterIsChanged?.Invoke(value);

    protected virtual void OnFreeSpinsIsChanged(long value) => FreeSpinsIsChanged?.Invoke(value);

    protected virtual void OnProgressIsChanged(float value) => ProgressIsChanged?.Invoke(value);
}
