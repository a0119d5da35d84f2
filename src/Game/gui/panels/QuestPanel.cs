/*
 * Shows one quest on the slot's button, with a progress bar, a count and a mark for news. While
 * handlers are attached, each quest list that arrives goes through OnQuestListChanged, which
 * passes its first uncompleted quest to SetQuestInfo. A tap takes the other way out: it raises the
 * static event for whoever opens the list, then clears the mark. The button, bar, label and mark
 * may each be absent, and the panel then skips that part.
 */
using R3;
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Engine.UI.Events;
using SlotClient.Game.Frame;
using SlotClient.Game.Net;

namespace SlotClient.Game.Gui.Panels;

/// <summary>The in-slot quest button: the current quest's progress; a tap opens the quest list.</summary>
public sealed class QuestPanel : GUI<QuestPanel>
{
    private const float FillSeconds = 0.2f;

    /// <summary>
    /// Kept in a field so that hooking and unhooking use the same delegate.
    /// </summary>
    private readonly Action<PointerEventData> _click;
    private readonly Action<List<QuestMapper>?> _onQuests;
    private IDisposable? _subscription;
    private QuestMapper? _currentQuest;

    public QuestPanel()
    {
        _click = QuestButtonClick;
        _onQuests = OnQuestListChanged;
    }

    /// <summary>Raised on every tap of the quest button.</summary>
    public static event Action? OnQuestPanelClick;

    public ButtonController? QuestButton { get; set; }

    public Image? QuestProgress { get; set; }

    public Text? QuestLabel { get; set; }

    public GameObject? QuestIndicator { get; set; }

    public QuestMapper? CurrentQuest => _currentQuest;

    /// <summary>Shows a quest: the same quest animates its progress, another one replaces it.</summary>
    public void SetQuestInfo(QuestMapper quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        // An objective of zero or less gives an empty bar; otherwise the fraction is held within 0
        // to 1.
        var fraction = quest.objective > 0 ? Math.Clamp(quest.PercentageProgress, 0f, 1f) : 0f;
        // Must be worked out before _currentQuest is replaced. Type and subject decide, not the
        // instance, so a fresh object for the same quest still animates.
        var same = _currentQuest is not null && _currentQuest.type == quest.type && _currentQuest.subject == quest.subject;
        _currentQuest = quest;
        if (QuestLabel is not null)
        {
            // Progress past the goal is capped, so 120 of 100 is passed on as 100 and 100.
            QuestLabel.Value = ConvertUtil.ConvertK(Math.Min(quest.progress, quest.objective)) + "/" + ConvertUtil.ConvertK(quest.objective);
        }

        if (QuestProgress is null)
        {
            return;
        }

        if (same)
        {
            Tween.To(() => QuestProgress.FillAmount, v => QuestProgress.FillAmount = v, fraction, FillSeconds).SetLink(GameObject);
        }
        else
        {
            QuestProgress.FillAmount = fraction;
        }
    }

    public void TriggerQuestUpdate(QuestMapper quest) => SetQuestInfo(quest);

    /// <summary>
    /// Only lights the mark; the quest shown stays as it is.
    /// </summary>
    public void QuestListUpdated() => SetActiveMark(true);

    public void SetActiveMark(bool isActive) => QuestIndicator?.SetActive(isActive);

    public void QuestButtonClick(PointerEventData? data)
    {
        // Listeners run before the mark is cleared, so a mark set by one of them is switched off
        // again.
        OnQuestPanelClick?.Invoke();
        SetActiveMark(false);
    }

    protected override void AddHandlers()
    {
        if (QuestButton is not null)
        {
            QuestButton.PointerClick += _click;
        }

        // Without a model container the subscription stays null and quests arrive only through
        // direct calls.
        _subscription = ModelContainer.Instance?.Slot.QuestsList.Subscribe(_onQuests);
    }

    protected override void RemoveHandlers()
    {
        if (QuestButton is not null)
        {
            // QuestButton must still be the button hooked in AddHandlers, or the handler stays on
            // the earlier one.
            QuestButton.PointerClick -= _click;
        }

        _subscription?.Dispose();
    }

    private void OnQuestListChanged(List<QuestMapper>? quests)
    {
        if (quests is null)
        {
            return;
        }

        for (var i = 0; i < quests.Count; i++)
        {
            // The list's order decides: with the first quest completed and two open, the second is
            // shown. If none is open, the last shown quest stays.
            if (!quests[i].IsCompleted)
            {
                SetQuestInfo(quests[i]);
                return;
            }
        }
    }
}
