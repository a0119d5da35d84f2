using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.State.Counters;

/// <summary>A bonus game's two win counters: every write tells the subscribers, even when the value did not change.</summary>
public class BonusGameInfo : Singleton<BonusGameInfo>
{
    private long _currentWin;
    private long _totalWin;

    public event Action<long>? CurrentWinIsChanged;

    public event Action<long>? TotalWinIsChanged;

    public long CurrentWin
    {
        get => _currentWin;
        set
        {
            _currentWin = value;
            OnCurrentWinIsChanged(value);
        }
    }

    public long TotalWin
    {
        get => _totalWin;
        set
        {
            _totalWin = value;
            OnTotalWinIsChanged(value);
        }
    }

    protected virtual void OnCurrentWinIsChanged(long value) => CurrentWinIsChanged?.Invoke(value);

    protected virtual void OnTotalWinIsChanged(long value) => TotalWinIsChanged?.Invoke(value);
}
