using R3;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>Calls an action when the running free spins or bonus game end, until the subscription is disposed.</summary>
public static class SlotFeatureEnd
{
    /// <summary>Subscribes the action to the ends of free spins and of the bonus game.</summary>
    public static IDisposable Subscribe(Action onEnd)
    {
        ArgumentNullException.ThrowIfNull(onEnd);
        SlotActions.FinishFreeSpins += onEnd;
        SlotActions.FinishBonusGame += onEnd;
        return Disposable.Create(onEnd, static action =>
        {
            SlotActions.FinishFreeSpins -= action;
            SlotActions.FinishBonusGame -= action;
        });
    }
}
