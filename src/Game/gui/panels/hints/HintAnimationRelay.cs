namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>Hands the show and hide ends of a hint's card animation to the hint on its parent.</summary>
public sealed class HintAnimationRelay : Component
{
    public NewSlotOpenedHint? Hint { get; set; }

    public void OnAnimEnd() => Hint?.OnAnimEnd();

    public void OffAnimEnd() => Hint?.OffAnimEnd();
}
