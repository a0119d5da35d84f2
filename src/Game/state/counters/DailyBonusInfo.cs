using SlotClient.Engine.Tweening;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.State.Counters;

/// <summary>
/// The daily bonus scene's two win counters, in the manner of the slot's: every write tells the subscribers, and
/// either counter can roll to a value by tween.
/// </summary>
public class DailyBonusInfo : Singleton<DailyBonusInfo>
{
    private readonly Func<long> _getMegaWin;
    private readonly Action<long> _setMegaWin;
    private readonly Func<long> _getTotalWin;
    private readonly Action<long> _setTotalWin;
    private long _megaWin;
    private long _totalWin;

    public DailyBonusInfo()
    {
        _getMegaWin = GetMegaWin;
        _setMegaWin = SetMegaWin;
        _getTotalWin = GetTotalWin;
        _setTotalWin = SetTotalWin;
    }

    public event Action<long>? MegaWinIsChanged;

    public event Action<long>? TotalWinIsChanged;

    public long MegaWin
    {
        get => _megaWin;
        set => SetMegaWin(value);
    }

    public long TotalWin
    {
        get => _totalWin;
        set => SetTotalWin(value);
    }

    public long GetMegaWin() => _megaWin;

    public long GetTotalWin() => _totalWin;

    public void SetMegaWin(long value)
    {
        _megaWin = value;
        OnMegaWinIsChanged(value);
    }

    public void SetTotalWin(long value)
    {
        _totalWin = value;
        OnTotalWinIsChanged(value);
    }

    /// <summary>Rolls the mega win by the amount over the time; each step writes through <see cref="SetMegaWin"/>.</summary>
    public Tween AddMegaWin(int add, float time, Ease ease) => Tween.To(_getMegaWin, _setMegaWin, _megaWin + add, time).SetEase(ease);

    /// <summary>Writes the start value, then rolls the mega win to the target.</summary>
    public Tween ChangeMegaWin(int from, long to, float time, Ease ease)
    {
        SetMegaWin(from);
        return Tween.To(_getMegaWin, _setMegaWin, to, time).SetEase(ease);
    }

    public Tween AddTotalWin(int add, float time, Ease ease) => Tween.To(_getTotalWin, _setTotalWin, _totalWin + add, time).SetEase(ease);

    public Tween ChangeTotalWin(int from, long to, float time, Ease ease)
    {
        SetTotalWin(from);
        return Tween.To(_getTotalWin, _setTotalWin, to, time).SetEase(ease);
    }

    protected virtual void OnMegaWinIsChanged(long value) => MegaWinIsChanged?.Invoke(value);

    protected virtual void OnTotalWinIsChanged(long value) => TotalWinIsChanged?.Invoke(value);
}
