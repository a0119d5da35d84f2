using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>
/// One choice of the out-of-coins flow: shown once until reset, never while another verifier's popup waits in the
/// queue or a bonus is pending, and only from its level on; it counts the spins started since it last showed.
/// </summary>
public abstract class ShowVerifierBase
{
    private static bool _isQueued;
    private readonly Action _spinStarted;
    private bool _shown;

    protected ShowVerifierBase(int spinNumber, int minTriggerLevel)
    {
        SpinNumber = spinNumber;
        MinTriggerLevel = minTriggerLevel;
        SpinCount = spinNumber;
        _spinStarted = () => SpinCount++;
        PlayHooks.SpinStarted += _spinStarted;
    }

    public int MinTriggerLevel { get; }

    public int SpinNumber { get; }

    public int SpinCount { get; private set; }

    public static bool IsQueued => _isQueued;

    public bool IsAvailable()
    {
        var models = ModelContainer.Instance;
        if (_shown || _isQueued || models is null || models.Slot.HasBonus.Value)
        {
            return false;
        }

        return models.User.Level.Value >= MinTriggerLevel && SpinCount >= SpinNumber && CanShow();
    }

    public void Show()
    {
        _shown = true;
        _isQueued = true;
        SpinCount = 0;
        Open();
        GameEventsSystem.AddEvent(new ActionEvent(static () => _isQueued = false));
    }

    public void Reset() => _shown = false;

    /// <summary>Stops counting spins; a dropped verifier is never shown again.</summary>
    public void Drop() => PlayHooks.SpinStarted -= _spinStarted;

    /// <summary>Forgets a popup still marked as waiting in a queue that a new run no longer has.</summary>
    public static void ClearQueued() => _isQueued = false;

    protected virtual bool CanShow() => true;

    protected abstract void Open();
}
