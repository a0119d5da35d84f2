namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// Sits next to an animator on a child of an appearing object and hands the clip end events ("OnAnimEnd",
/// "OffAnimEnd") up to it. The animator lives on the child so the manager's scale on the object's root stays.
/// </summary>
public sealed class AppearingAnimationRelay : Component
{
    private IAppearingAnimationReceiver? _receiver;

    /// <summary>Called by the show clip at its end.</summary>
    public void OnAnimEnd() => Receiver?.OnAnimEnd();

    /// <summary>Called by the hide clip at its end.</summary>
    public void OffAnimEnd() => Receiver?.OffAnimEnd();

    private IAppearingAnimationReceiver? Receiver => _receiver ??= GetComponentInParent<IAppearingAnimationReceiver>(includeInactive: true);
}
