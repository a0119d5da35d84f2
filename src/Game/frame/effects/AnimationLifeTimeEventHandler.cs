namespace SlotClient.Game.Frame.Effects;

/// <summary>Relays an animation's start and finish to code.</summary>
public sealed class AnimationLifeTimeEventHandler : Component
{
    public event Action? OnStart;

    public event Action? OnFinished;

    public void AnimationStart() => OnStart?.Invoke();

    public void AnimationFinished() => OnFinished?.Invoke();
}
