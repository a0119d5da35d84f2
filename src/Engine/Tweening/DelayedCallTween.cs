namespace SlotClient.Engine.Tweening;

/// <summary>Waits its duration, then calls its action (on each loop when looping).</summary>
internal sealed class DelayedCallTween : Tween
{
    private Action? _action;

    public void SetAction(Action action) => _action = action;

    internal override void Startup()
    {
    }

    internal override void Render(int loopIndex, float eased, bool callbacks)
    {
    }

    internal override void OnStepCompleted() => Invoke(_action);

    internal override void OnKilled() => _action = null;

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        _action = null;
    }
}
