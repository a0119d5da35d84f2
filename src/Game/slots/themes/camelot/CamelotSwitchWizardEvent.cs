using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Camelot;

/// <summary>
/// After a free spin's frogs the wizard walks to his next reel. The event does not wait for the walk: the rise counts
/// as no animation, so the event ends as soon as nothing else animates, and the drop plays under the events after it.
/// </summary>
public sealed class CamelotSwitchWizardEvent(CamelotSlot slot) : GameEvent
{
    private readonly CamelotSlot _slot = slot ?? throw new ArgumentNullException(nameof(slot));

    public override IEnumerator NextFrame()
    {
        _slot.SwitchWizardToReel(_slot.GetWizardReelId());
        var waited = 0f;
        while ((GraphicsDrawerBase.Current?.IsIconsAnimating() ?? false) && waited < CamelotWildFrogEvent.MaxWaitSeconds)
        {
            yield return null;
            waited += Time.DeltaTime;
        }

        OnFinish();
    }
}
