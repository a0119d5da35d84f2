using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Tutorial.Tutorials;

/// <summary>Once the slot's bottom panel is up, points at the spin button and the total bet until a spin starts.</summary>
public sealed class BetAndSpinTutorial : AbstractTutorial
{
    public const string TutorialName = "BetAndSpin";

    private readonly Action _trigger;
    private readonly Action _done;

    public BetAndSpinTutorial()
    {
        _trigger = ActivateTrigger;
        _done = CompleteStep;
    }

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    public override string GetTutorialName() => TutorialName;

    protected override void SetActivateTrigger() => GUI<BottomPanelGui>.OnEnabled += _trigger;

    protected override void RemoveActivateTrigger() => GUI<BottomPanelGui>.OnEnabled -= _trigger;

    protected override void FillElementList()
    {
        var panel = BottomPanelGui.Instance;
        AddElement(panel?.SpinButton?.GameObject, "spin button");
        AddElement(panel?.TotalBetPanelElement, "total bet");
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        SlotActions.StartSpin += _done;
    }

    protected override void RemoveEvents() => SlotActions.StartSpin -= _done;
}
