namespace SlotClient.Game.Net.Models;

/// <summary>The steps of one spin answer, consumed one by one while the spin is staged.</summary>
public sealed partial class SpinSteps
{
    private int _spinCount;

    /// <summary>Steps not yet current, first in first out.</summary>
    public Queue<SpinStep> Steps { get; } = new();

    /// <summary>The step being staged, or null before the first advance.</summary>
    public SpinStep? CurrentStep { get; private set; }

    /// <summary>Steps of the spin answer (its "spinSteps" length).</summary>
    public int RealSpinCount { get; set; }

    /// <summary>The current step; before the first advance it takes the first queued one (an empty step when none).</summary>
    public SpinStep GetCurrentSpin()
    {
        if (CurrentStep is null)
        {
            _spinCount = Steps.Count;
            NextSpin();
        }

        return CurrentStep ?? new SpinStep();
    }

    /// <summary>Makes the next queued step current; nothing when the queue is empty.</summary>
    public void NextSpin()
    {
        if (Steps.Count > 0)
        {
            CurrentStep = Steps.Dequeue();
        }
    }

    /// <summary>No step is waiting behind the current one.</summary>
    public bool IsLastStep() => Steps.Count == 0;

    /// <summary>The total step count of the spin.</summary>
    public int GetSpinCount() => _spinCount;

    public void SetSpinCount(int n) => _spinCount = n;

    /// <summary>Forgets the queued and current steps; a new spin answer replaces them.</summary>
    public void Clear()
    {
        Steps.Clear();
        CurrentStep = null;
        _spinCount = 0;
        RealSpinCount = 0;
    }
}
