/*
 * Shows the quest tutorial over a popup that is already open, so it also has to manage that
 * popup's dim. Activate switches the dim off and SkipTutorial switches it back on. The step ends
 * when the popup hides by itself, or through OnQuestPanelClick, which hides the popups first.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Quest;
using SlotClient.Game.Gui.Popups.Flow;

namespace SlotClient.Game.Gui.Tutorial.Tutorials;

/// <summary>When a quest-completed popup shows, points at it and the quest panel until the popup goes or the panel is tapped.</summary>
public sealed class QuestTutorial : AbstractTutorial
{
    public const string TutorialName = "Quest";

    private readonly Action _panelDone;

    public QuestTutorial()
    {
        _panelDone = OnQuestPanelClick;
    }

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    public override string GetTutorialName() => TutorialName;

    /// <summary>
    /// The popup is checked again because TutorialHelper can recheck a waiting tutorial after
    /// another one ends, when the popup that fired the trigger may be gone.
    /// </summary>
    protected override bool CanShowTutorial() => base.CanShowTutorial() && QuestCompletedPopup.Instance is not null;

    protected override void SetActivateTrigger() => QuestCompletedPopup.OnShown += TriggerHandler;

    protected override void RemoveActivateTrigger() => QuestCompletedPopup.OnShown -= TriggerHandler;

    protected override void FillElementList()
    {
        AddElement(QuestCompletedPopup.Instance?.GameObject, "quest-completed popup");
        AddElement(GuiPanels.Instance?.GetQuestPanel()?.GameObject, "quest panel");
    }

    protected override void Activate()
    {
        base.Activate();

        // The shade does the dimming; the popups' own dim would hide the quest panel behind it.
        DarkBackground.Instance?.BackgroundObject?.SetActive(false);
        // The quest button is one of the two ways to end the step, so it is unlocked here to take
        // the tap.
        GuiPanels.Instance?.GetQuestPanel()?.QuestButton?.Unlock();
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        QuestCompletedPopup.OnHidden += DoneHandler;
        QuestPanel.OnQuestPanelClick += _panelDone;
    }

    protected override void RemoveEvents()
    {
        QuestCompletedPopup.OnHidden -= DoneHandler;
        QuestPanel.OnQuestPanelClick -= _panelDone;
    }

    protected override void SkipTutorial()
    {
        base.SkipTutorial();
        // After a skip the popup may still be open, so it needs the dim that Activate turned off.
        DarkBackground.Instance?.BackgroundObject?.SetActive(true);
    }

    private void OnQuestPanelClick()
    {
        PopupsManager.HideActivePopups(false);
        CompleteStep();
    }
}
