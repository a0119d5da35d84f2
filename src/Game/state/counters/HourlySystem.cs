using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;

namespace SlotClient.Game.State.Counters;

/// <summary>
/// Shows the hourly coin pot filling between server answers and collects it. The server decides the pot (start of
/// the period, speed, minimum, prize) and credits the coins; this only extrapolates from the last answer's time.
/// </summary>
public sealed class HourlySystem : Singleton<HourlySystem>
{
    /// <summary>Updates of the shown amount per second.</summary>
    public const int UpdateSpeed = 50;

    private readonly WaitForSeconds _updateRate = new(1f / UpdateSpeed);
    private readonly Action _setDataHandler;
    private readonly Action _collectFinishedHandler;
    private int _period;
    private long _currentTime;
    private long _finishTime;
    private double _speed;
    private double _answerArrivedAt;
    private Routine? _accumulateMoneyRoutine;
    private HourlyBonusModel? _subscribedModel;

    public HourlySystem()
    {
        _setDataHandler = SetData;
        _collectFinishedHandler = OnCollectFinished;
    }

    /// <summary>Raised each time the shown amount is recomputed.</summary>
    public event Action? OnCountUpdate;

    /// <summary>Raised when the player collected the pot.</summary>
    public event Action? OnBonusCollected;

    /// <summary>The amount shown now.</summary>
    public double CurrentMoneyCount { get; private set; }

    /// <summary>The pot's maximum.</summary>
    public long MaxMoneyCount { get; private set; }

    /// <summary>The pot's starting amount.</summary>
    public long Min { get; private set; }

    /// <summary>Whether the pot pays double (the views show their doubled look).</summary>
    public bool DoubleHourly { get; private set; }

    /// <summary>Whether parameters from the server arrived.</summary>
    public bool HasData { get; private set; }

    /// <summary>Whether the fill routine runs (false before data and while a collect is out).</summary>
    public bool IsFilling => _accumulateMoneyRoutine is { IsFinished: false };

    /// <summary>A collect is out: further taps send nothing until its answer has restarted the fill.</summary>
    public bool IsCollecting { get; private set; }

    /// <summary>
    /// The whole coins the server pays for a collect sent now: it counts whole seconds, so right after an answer the
    /// pot the player sees filling may still be empty there. Counted from the answer's arrival, never ahead of it.
    /// </summary>
    public long CollectableAmount
    {
        get
        {
            if (!HasData)
            {
                return 0;
            }

            var seconds = _currentTime + _period - _finishTime + Math.Floor(Time.Now - _answerArrivedAt);
            return (long)Math.Min(MaxMoneyCount, Min + Math.Floor(_speed * seconds));
        }
    }

    /// <summary>Whether a tap may collect now: data in, no collect out, and coins the server would pay.</summary>
    public bool CanCollect => HasData && !IsCollecting && IsFilling && CollectableAmount >= 1;

    /// <summary>The pot is at its maximum.</summary>
    public bool IsFull => HasData && CurrentMoneyCount >= MaxMoneyCount;

    /// <summary>Copies the bonus model's hourly parameters and restarts the fill from them.</summary>
    public void SetData()
    {
        var model = ModelContainer.Instance?.Bonus.HourlyBonusModel;
        if (model?.HourlyInfo is not { } info)
        {
            return;
        }

        _period = info.period;
        _currentTime = model.CurrentTime;
        _finishTime = info.finishAt;
        _speed = info.speed;
        MaxMoneyCount = info.prize;
        Min = info.min;
        DoubleHourly = info.doubleHourly;
        HasData = true;
        IsCollecting = false;
        _answerArrivedAt = Time.Now;
        LaunchCollectBonusRoutine();
    }

    /// <summary>Stops the running fill, if any, and starts a new one from the starting amount.</summary>
    public void LaunchCollectBonusRoutine()
    {
        ClearAccumulateBonusRoutine();
        if (GameObject.ActiveInHierarchy)
        {
            _accumulateMoneyRoutine = StartRoutine(AccumulateMoney());
        }
    }

    /// <summary>Stops the running fill, if any.</summary>
    public void ClearAccumulateBonusRoutine()
    {
        if (_accumulateMoneyRoutine is not null)
        {
            StopRoutine(_accumulateMoneyRoutine);
            _accumulateMoneyRoutine = null;
        }
    }

    /// <summary>The amount the server's parameters give at the last answer's time.</summary>
    public double GetCurrentMoneyCount() => StartingAmount();

    /// <summary>
    /// Stops the fill and sends the collect; the answer's new parameters restart it. A tap while a collect is out, or
    /// before the server's pot holds a coin, sends nothing (false).
    /// </summary>
    public bool BonusCollected()
    {
        if (!CanCollect)
        {
            return false;
        }

        IsCollecting = true;
        ClearAccumulateBonusRoutine();
        var request = new SendQueueRequest<HourlyRequest>(new HourlyRequest(), false, true);
        request.Successful += SynchronizeBalance;
        request.Finish += _collectFinishedHandler;
        OnBonusCollected?.Invoke();
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var model = ModelContainer.Instance?.Bonus.HourlyBonusModel;
        if (model is null)
        {
            return;
        }

        _subscribedModel = model;
        model.OnUpdateHourlyBonusModel += _setDataHandler;

        // The login batch's answer usually came before this object existed: start from it at once.
        if (model.HourlyInfo is not null)
        {
            SetData();
        }
    }

    protected override void OnDisable()
    {
        ClearAccumulateBonusRoutine();
        if (_subscribedModel is not null)
        {
            _subscribedModel.OnUpdateHourlyBonusModel -= _setDataHandler;
            _subscribedModel = null;
        }

        base.OnDisable();
    }

    // An answer that brought no new parameters (a refusal, a lost connection) must not leave the pot locked.
    private void OnCollectFinished()
    {
        if (!IsCollecting)
        {
            return;
        }

        IsCollecting = false;
        if (!IsFilling)
        {
            LaunchCollectBonusRoutine();
        }
    }

    private static void SynchronizeBalance() => ModelContainer.Instance?.User.SynchronizeBalance();

    private double StartingAmount()
    {
        // finishAt - period is when the period began; the bracket is the time since then at the answer's time.
        var amount = Min + (_speed * (_currentTime + _period - _finishTime));
        return Math.Min(amount, MaxMoneyCount);
    }

    private IEnumerator AccumulateMoney()
    {
        CurrentMoneyCount = StartingAmount();
        var last = Time.Now;
        while (CurrentMoneyCount <= MaxMoneyCount)
        {
            // A step covers the time since the last one: below 50 frames a second the waits end late, and a fixed
            // fiftieth of the speed would show the pot filling slower than the server fills it.
            var now = Time.Now;
            var step = Math.Max(now - last, 1.0 / UpdateSpeed);
            last = now;
            CurrentMoneyCount = Math.Min(CurrentMoneyCount + (_speed * step), MaxMoneyCount);
            OnCountUpdate?.Invoke();
            yield return _updateRate;
        }
    }
}
