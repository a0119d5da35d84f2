/*
 * StartEvent fires the trigger and the text callback once, then NextFrame spends the wait frame by
 * frame and finishes the event.
 */
namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Fires an animation trigger on a free-spin panel at its start and holds the queue for a fixed time.</summary>
public sealed class FreeSpinPopUpActivateEvent : GameEvent
{
    private readonly Animator? _animator;
    private readonly int _animationTrigger;
    private readonly Action? _updateTextAction;
    /// <summary>
    /// Seconds left; NextFrame counts this down in place and nothing refills it, so a second run
    /// would not wait again.
    /// </summary>
    private float _animationTime;

    public FreeSpinPopUpActivateEvent(Animator? animator, int trigger, float animationTime, Action? action)
    {
        _animator = animator;
        _animationTrigger = trigger;
        _animationTime = animationTime;
        _updateTextAction = action;
    }

    public override void StartEvent()
    {
        OnStart();
        if (EngineObject.IsAlive(_animator))
        {
            _animator!.SetTrigger(_animationTrigger);
        }

        // Runs even without a live animator, so the text still updates.
        _updateTextAction?.Invoke();
    }

    public override IEnumerator NextFrame()
    {
        // With 0.5 left and 0.2 per frame it yields three times; zero or less skips the loop.
        while (_animationTime > 0f)
        {
            _animationTime -= Time.DeltaTime;
            yield return null;
        }

        OnUpdate();
        yield return null;
        OnFinish();
    }
}
