using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Camelot;

/// <summary>The wizard drops onto the reel the record names as free spins begin, or rises and is gone as they end.</summary>
public sealed class CamelotWizardIconVisibleEvent(CamelotSlot slot, bool isVisibleIcon) : GameEvent
{
    private readonly CamelotSlot _slot = slot ?? throw new ArgumentNullException(nameof(slot));
    private readonly bool _isVisibleIcon = isVisibleIcon;

    public override IEnumerator NextFrame()
    {
        if (_isVisibleIcon)
        {
            _slot.SetWizardPosition(_slot.GetWizardReelId());
        }

        _slot.WizardIcon?.SetAnimationState(_isVisibleIcon);
        var waited = 0f;
        while ((GraphicsDrawerBase.Current?.IsIconsAnimating() ?? false) && waited < CamelotWildFrogEvent.MaxWaitSeconds)
        {
            yield return null;
            waited += Time.DeltaTime;
        }

        OnFinish();
    }
}
