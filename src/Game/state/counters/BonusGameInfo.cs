namespace SlotClient.Game.State.Counters;

/// <summary>A bonus game's two win counters: every write tells the subscribers, even when the value did not change.</summary>
public class BonusGameInfo : Singleton<BonusGameInfo>
{
    private readonly RollingCounter _currentWin = new();
    private readonly RollingCounter _totalWin = new();

    public event Action<long>? CurrentWinIsChanged { add => _currentWin.Changed += value; remove => _currentWin.Changed -= value; }

    public event Action<long>? TotalWinIsChanged { add => _totalWin.Changed += value; remove => _totalWin.Changed -= value; }

    public long CurrentWin
    {
        get => _currentWin.Value;
        set => _currentWin.Set(value);
    }

    public long TotalWin
    {
        get => _totalWin.Value;
        set => _totalWin.Set(value);
    }
}
