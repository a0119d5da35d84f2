/*
 * Plugs the bottom panel into the inherited tutorial flow: GUI<BottomPanelGui>.OnEnabled is the
 * start signal and SlotActions.StartSpin the end signal. Both events are static, so each
 * subscription made here has a matching removal that keeps them from holding on to this component.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Tutorial.Tutorials;

/// <summary>Once the slot's bottom panel is up, points at the spin button and the total bet until a spin starts.</summary>
public sealed class BetAndSpinTutorial : AbstractTutorial
{
    public const string TutorialName = "BetAndSpin";

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    public override string GetTutorialName() => TutorialName;

    protected override void SetActivateTrigger() => GUI<BottomPanelGui>.OnEnabled += TriggerHandler;

    protected override void RemoveActivateTrigger() => GUI<BottomPanelGui>.OnEnabled -= TriggerHandler;

    protected override void FillElementList()
    {
        // If the panel or its spin button is missing, the null-conditional reads hand AddElement a
        // null object instead of throwing here.
        var panel = BottomPanelGui.Instance;
        AddElement(panel?.SpinButton?.GameObject, "spin button");
        AddElement(panel?.TotalBetPanelElement, "total bet");
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        SlotActions.StartSpin += DoneHandler;
    }

    protected override void RemoveEvents() => SlotActions.StartSpin -= DoneHandler;
}
