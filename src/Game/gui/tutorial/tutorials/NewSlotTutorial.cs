/*
 * Ties the tutorial to the life of the new-slot hint, whose enabling is the trigger. Activate
 * forbids the hint to hide and CompleteStep allows it again, so the two overrides must stay a
 * pair. Either a tap on the hint's play button or one on the menu button ends the step.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Hints;

namespace SlotClient.Game.Gui.Tutorial.Tutorials;

/// <summary>When the new-slot hint is up, points at it and the menu button; the hint stays until the step ends.</summary>
public sealed class NewSlotTutorial : AbstractTutorial
{
    public const string TutorialName = "NewSlot";

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    public override string GetTutorialName() => TutorialName;

    public override void CompleteStep()
    {
        // Gives back the flag that Activate cleared; nothing else in this class does, so dropping
        // this call would leave the hint unable to hide.
        base.CompleteStep();
        NewSlotOpenedHint.Instance?.SetCanHideFlag(true);
    }

    protected override void SetActivateTrigger() => GUI<NewSlotOpenedHint>.OnEnabled += TriggerHandler;

    protected override void RemoveActivateTrigger() => GUI<NewSlotOpenedHint>.OnEnabled -= TriggerHandler;

    protected override void FillElementList()
    {
        AddElement(NewSlotOpenedHint.Instance?.Body, "new-slot hint");
        AddElement(TopPanelGui.Instance?.MenuButton?.GameObject, "menu button");
    }

    protected override void Activate()
    {
        base.Activate();
        NewSlotOpenedHint.Instance?.SetCanHideFlag(false);
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        NewSlotOpenedHint.NewSlotPlayClick += DoneHandler;
        TopPanelGui.OnMenuButtonClick += DoneHandler;
    }

    protected override void RemoveEvents()
    {
        NewSlotOpenedHint.NewSlotPlayClick -= DoneHandler;
        TopPanelGui.OnMenuButtonClick -= DoneHandler;
    }
}
