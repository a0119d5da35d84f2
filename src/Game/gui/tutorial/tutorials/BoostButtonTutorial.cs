using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Tutorial.Tutorials;

/// <summary>After a spin, for a player past level 1 who owns a booster, points at the boost button until the booster panel opens.</summary>
public sealed class BoostButtonTutorial : AbstractTutorial
{
    public const string TutorialName = "BoostButton";

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    /// <summary>Whether the player owns at least one booster of any kind.</summary>
    public static bool HasBooster()
    {
        if (ModelContainer.Instance?.User.BoostersInfo is not { } boosters)
        {
            return false;
        }

        foreach (var count in boosters.Values)
        {
            if (count > 0)
            {
                return true;
            }
        }

        return false;
    }

    public override string GetTutorialName() => TutorialName;

    // A high-roller machine offers no boosters: its bar hides the boost button.
    protected override bool CanShowTutorial() =>
        base.CanShowTutorial() && (ModelContainer.Instance?.User.Level.Value ?? 0) > 1 && HasBooster()
        && !(SlotBase.Instance?.IsHighRollerSlot() ?? false);

    protected override void SetActivateTrigger() => SlotActions.FinishSpin += TriggerHandler;

    protected override void RemoveActivateTrigger() => SlotActions.FinishSpin -= TriggerHandler;

    protected override void FillElementList() => AddElement(BottomPanelGui.Instance?.BoostButton?.GameObject, "boost button");

    protected override void AddEvents()
    {
        base.AddEvents();
        BoosterPanel.PanelOpened += DoneHandler;
    }

    protected override void RemoveEvents() => BoosterPanel.PanelOpened -= DoneHandler;
}
