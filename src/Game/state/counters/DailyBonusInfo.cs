namespace SlotClient.Game.State.Counters;

/// <summary>
/// The daily bonus scene's two win counters, in the manner of the slot's: every write tells the subscribers, and
/// either counter can roll to a value by tween.
/// </summary>
public class DailyBonusInfo : Singleton<DailyBonusInfo>
{
    private readonly RollingCounter _megaWin = new();
    private readonly RollingCounter _totalWin = new();

    public event Action<long>? MegaWinIsChanged { add => _megaWin.Changed += value; remove => _megaWin.Changed -= value; }

    public event Action<long>? TotalWinIsChanged { add => _totalWin.Changed += value; remove => _totalWin.Changed -= value; }

    public long MegaWin
    {
        get => _megaWin.Value;
        set => _megaWin.Set(value);
    }

    public long TotalWin
    {
        get => _totalWin.Value;
        set => _totalWin.Set(value);
    }

    public long GetMegaWin() => _megaWin.Value;

    public long GetTotalWin() => _totalWin.Value;

    public void SetMegaWin(long value) => _megaWin.Set(value);

    public void SetTotalWin(long value) => _totalWin.Set(value);

    /// <summary>Rolls the mega win by the amount over the time; each step writes through <see cref="SetMegaWin"/>.</summary>
    public Tween AddMegaWin(int add, float time, Ease ease) => _megaWin.Add(add, time, ease);

    /// <summary>Writes the start value, then rolls the mega win to the target.</summary>
    public Tween ChangeMegaWin(int from, long to, float time, Ease ease) => _megaWin.Change(from, to, time, ease);

    public Tween AddTotalWin(int add, float time, Ease ease) => _totalWin.Add(add, time, ease);

    public Tween ChangeTotalWin(int from, long to, float time, Ease ease) => _totalWin.Change(from, to, time, ease);
}
