using R3;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>
/// A machine whose collected mechanic belongs to the bet it was collected at: the first bet rise after a spin asks the
/// player first, and a declined rise puts the bet back to the bet of the last spin.
/// </summary>
public abstract class SlotWithBlockingBetUp : SlotBase
{
    private readonly Action<long> _onBetChanged;
    private readonly Action<bool> _onUserAnswer;
    private IDisposable? _betSubscription;
    private long _currentBet;

    protected SlotWithBlockingBetUp()
    {
        _onBetChanged = OnBetChanged;
        _onUserAnswer = OnUserAnswer;
    }

    /// <summary>True after every spin and at start; false after a bet rise until the next spin ends.</summary>
    public bool IsMechanicActive { get; private set; }

    /// <summary>The bet of the last spin (the slot's bet before the first one).</summary>
    public long CurrentBet => _currentBet;

    /// <summary>The theme's collected mechanic would be lost by a bet rise.</summary>
    public abstract bool IsSpecialMechanicActive();

    /// <inheritdoc/>
    public override void StartSpinClick(bool isMaxBet) => base.StartSpinClick(isMaxBet);

    /// <inheritdoc/>
    public override void StartSpin()
    {
        base.StartSpin();
        if ((SlotModel ?? ModelContainer.Instance?.Slot) is { } slot)
        {
            _currentBet = slot.Bet.Value;
        }
    }

    /// <inheritdoc/>
    public override void SpinOver()
    {
        base.SpinOver();
        IsMechanicActive = true;
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        IsMechanicActive = true;
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        if (slot is null)
        {
            return;
        }

        _currentBet = slot.Bet.Value;
        _betSubscription?.Dispose();
        _betSubscription = slot.Bet.Subscribe(_onBetChanged);
    }

    protected override void OnDestroy()
    {
        _betSubscription?.Dispose();
        _betSubscription = null;
        base.OnDestroy();
    }

    // Only the first rise past the last spin's bet asks: the flag drops with it and comes back when a spin ends.
    private void OnBetChanged(long bet)
    {
        var wasActive = IsMechanicActive;
        IsMechanicActive = _currentBet >= bet;
        if (wasActive && bet > _currentBet && IsSpecialMechanicActive())
        {
            SlotPopups.ShowChangeBetUpAttention(_onUserAnswer);
        }
    }

    private void OnUserAnswer(bool accepted)
    {
        if (accepted || !IsAlive(this))
        {
            return;
        }

        (SlotModel ?? ModelContainer.Instance?.Slot)?.Bet.SetValueAndForceNotify(_currentBet);
    }
}
