/*
 * Follows on from BoosterTutorial: the SlotActions.BoosterClick that completes that step is also
 * the trigger here, so a single tap can end one tutorial and call for the next.
 * SlotActions.StartSpin then ends this one.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Tutorial.Tutorials;

/// <summary>After a booster is tapped, points at the spin button until the next spin starts.</summary>
public sealed class SpinWithBoosterTutorial : AbstractTutorial
{
    public const string TutorialName = "SpinWithBooster";

    /// <summary>
    /// Drops the event's two arguments, which the trigger does not need, and stays in a field so
    /// that RemoveActivateTrigger removes the same delegate that was added.
    /// </summary>
    private readonly Action<int, bool> _trigger;

    public SpinWithBoosterTutorial()
    {
        _trigger = (_, _) => ActivateTrigger();
    }

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    public override string GetTutorialName() => TutorialName;

    protected override void SetActivateTrigger() => SlotActions.BoosterClick += _trigger;

    protected override void RemoveActivateTrigger() => SlotActions.BoosterClick -= _trigger;

    protected override void FillElementList() => AddElement(BottomPanelGui.Instance?.SpinButton?.GameObject, "spin button");

    protected override void AddEvents()
    {
        base.AddEvents();
        SlotActions.StartSpin += DoneHandler;
    }

    protected override void RemoveEvents() => SlotActions.StartSpin -= DoneHandler;
}
