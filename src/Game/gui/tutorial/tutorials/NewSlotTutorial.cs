using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Hints;

namespace SlotClient.Game.Gui.Tutorial.Tutorials;

/// <summary>When the new-slot hint is up, points at it and the menu button; the hint stays until the step ends.</summary>
public sealed class NewSlotTutorial : AbstractTutorial
{
    public const string TutorialName = "NewSlot";

    private readonly Action _trigger;
    private readonly Action _done;

    public NewSlotTutorial()
    {
        _trigger = ActivateTrigger;
        _done = CompleteStep;
    }

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    public override string GetTutorialName() => TutorialName;

    public override void CompleteStep()
    {
        base.CompleteStep();
        NewSlotOpenedHint.Instance?.SetCanHideFlag(true);
    }

    protected override void SetActivateTrigger() => GUI<NewSlotOpenedHint>.OnEnabled += _trigger;

    protected override void RemoveActivateTrigger() => GUI<NewSlotOpenedHint>.OnEnabled -= _trigger;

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
        NewSlotOpenedHint.NewSlotPlayClick += _done;
        TopPanelGui.OnMenuButtonClick += _done;
    }

    protected override void RemoveEvents()
    {
        NewSlotOpenedHint.NewSlotPlayClick -= _done;
        TopPanelGui.OnMenuButtonClick -= _done;
    }
}
