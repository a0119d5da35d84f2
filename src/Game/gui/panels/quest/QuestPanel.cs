/*
 * Keeps the quest button in step with quest progress. AddHandlers connects the panel to the quest
 * system and to the slot's quest list. When there is a quest system, lists are handed to it and
 * quests come back through QuestShown; otherwise the panel picks a quest from the list itself.
 * Both routes end in SetQuestInfo, which updates the bar or cross-fades to another quest, using
 * _currentQuest, _pendingQuest and _fade to tell what is displayed, what waits and which tween to
 * stop.
 */
using R3;
using SlotClient.Game.Gui.Popups.Quests;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.Quest;

/// <summary>The in-slot quest button: the current quest's progress; a tap opens the quest list.</summary>
public sealed class QuestPanel : GUI<QuestPanel>
{
    private const float FillSeconds = 0.2f;

    private readonly Action<PointerEventData> _click;
    private readonly Action<List<QuestMapper>?> _onQuests;
    private readonly Action<QuestMapper> _onQuestShown;
    private readonly Action _onQuestSetChanged;
    private QuestSystem? _questSystem;
    private IDisposable? _subscription;
    private QuestMapper? _currentQuest;
    private Tween? _fade;
    /// <summary>
    /// Non-null from the start of a fade-out until its completion, or until a different quest
    /// cancels it.
    /// </summary>
    private QuestMapper? _pendingQuest;

    private static readonly System.Numerics.Vector3 QuestListScale = new(0.77f, 0.77f, 1f);

    public QuestPanel()
    {
        _click = QuestButtonClick;
        _onQuests = OnQuestListChanged;
        _onQuestShown = SetQuestInfo;
        _onQuestSetChanged = QuestListUpdated;
    }

    /// <summary>Raised on every tap of the quest button.</summary>
    public static event Action? OnQuestPanelClick;

    public ButtonController? QuestButton { get; set; }

    public Image? QuestProgress { get; set; }

    public Text? QuestLabel { get; set; }

    public GameObject? QuestIndicator { get; set; }

    public QuestMapper? CurrentQuest => _currentQuest;

    /// <summary>Shows a quest: the same quest animates its progress; another one cross-fades in (0.2 s out, 0.2 s in).</summary>
    public void SetQuestInfo(QuestMapper quest)
    {
        ArgumentNullException.ThrowIfNull(quest);

        // Updates arriving while a cross-fade runs go to the quest fading in, so the fade always completes.
        if (_pendingQuest is not null)
        {
            if (IsSame(_pendingQuest, quest))
            {
                // The fade's completion callback reads this field, so replacing it is enough: if
                // 3/10 arrives while 2/10 is waiting, 3/10 is what fades in.
                _pendingQuest = quest;
                return;
            }

            // A quest other than the waiting one cancels the fade. The code below then compares it
            // with _currentQuest, which is still the displayed quest because only the completion
            // callback replaces it.
            _fade?.Kill();
            _fade = null;
            _pendingQuest = null;
        }

        if (_currentQuest is null || QuestProgress is null || IsSame(_currentQuest, quest))
        {
            // Read before _currentQuest is assigned; afterwards the test would be false even for
            // the first quest.
            var first = _currentQuest is null;
            _fade?.Kill();
            _currentQuest = quest;
            WriteLabel(quest);
            if (QuestProgress is not null)
            {
                QuestProgress.Alpha = 1f;
                // The first quest has no earlier progress to animate from, so its fraction is set
                // directly; later updates move from the present fill.
                _fade = first
                    ? null
                    : Tween.To(() => QuestProgress.FillAmount, v => QuestProgress.FillAmount = v, Fraction(quest), FillSeconds).SetLink(GameObject);
                if (first)
                {
                    QuestProgress.FillAmount = Fraction(quest);
                }
            }

            return;
        }

        var progress = QuestProgress;
        _fade?.Kill();
        _pendingQuest = quest;
        // Bar and label are swapped once the fade-out has ended, so the change itself is not seen;
        // until then CurrentQuest returns the old quest.
        _fade = Fade(0f).OnComplete(() =>
        {
            var next = _pendingQuest ?? quest;
            // Cleared before the fade-in, so a quest arriving during it is compared with the new
            // _currentQuest.
            _pendingQuest = null;
            _currentQuest = next;
            progress.FillAmount = Fraction(next);
            WriteLabel(next);
            _fade = Fade(1f);
        });
    }

    public void TriggerQuestUpdate(QuestMapper quest) => SetQuestInfo(quest);

    /// <summary>
    /// Lights the indicator when the quest set changes; QuestButtonClick turns it off again.
    /// </summary>
    public void QuestListUpdated() => SetActiveMark(true);

    public void SetActiveMark(bool isActive) => QuestIndicator?.SetActive(isActive);

    public void QuestButtonClick(PointerEventData? data)
    {
        OnQuestPanelClick?.Invoke();
        SetActiveMark(false);
        PopupsManager.ShowPopup<QuestListPopup>(null, QuestListScale, addToQueue: true, addAfterCurrent: false);
    }

    protected override void AddHandlers()
    {
        if (QuestButton is not null)
        {
            QuestButton.PointerClick += _click;
        }

        // Kept so that RemoveHandlers detaches from this same instance, whatever Instance returns
        // by then.
        _questSystem = QuestSystem.Instance;
        if (_questSystem is not null)
        {
            _questSystem.QuestShown += _onQuestShown;
            _questSystem.QuestListChanged += _onQuestSetChanged;
        }

        // Subscribed last: a list delivered during Subscribe reaches OnQuestListChanged, which
        // relies on _questSystem being set and QuestShown being connected.
        _subscription = ModelContainer.Instance?.Slot.QuestsList.Subscribe(_onQuests);
    }

    protected override void RemoveHandlers()
    {
        if (QuestButton is not null)
        {
            QuestButton.PointerClick -= _click;
        }

        _subscription?.Dispose();
        if (_questSystem is not null)
        {
            _questSystem.QuestShown -= _onQuestShown;
            _questSystem.QuestListChanged -= _onQuestSetChanged;
            _questSystem = null;
        }
    }

    /// <summary>
    /// Progress and objective are not compared, so a quest with the same type and subject but a new
    /// objective updates in place without a cross-fade.
    /// </summary>
    private static bool IsSame(QuestMapper a, QuestMapper b) => a.type == b.type && a.subject == b.subject;

    /// <summary>
    /// An objective of zero or less gives an empty bar; otherwise the clamp keeps the fill in
    /// range, so 1.2 becomes 1.
    /// </summary>
    private static float Fraction(QuestMapper quest) => quest.objective > 0 ? Math.Clamp(quest.PercentageProgress, 0f, 1f) : 0f;

    /// <summary>
    /// Starts from the bar's present alpha, so a fade begun at 0.4 does not jump. QuestProgress
    /// must be set, which SetQuestInfo checks before calling.
    /// </summary>
    private Tweener<float> Fade(float alpha)
    {
        var from = QuestProgress!.Alpha;
        return Tween.Value(from, alpha, FillSeconds, SetAlpha).SetLink(GameObject);
    }

    private void SetAlpha(float alpha)
    {
        if (QuestProgress is not null)
        {
            QuestProgress.Alpha = alpha;
        }

        if (QuestLabel is not null)
        {
            QuestLabel.Alpha = alpha;
        }
    }

    /// <summary>
    /// Progress is capped at the objective: 12 of 10 is written like 10 of 10.
    /// </summary>
    private void WriteLabel(QuestMapper quest) =>
        QuestLabel?.SetText(ConvertUtil.ConvertK(Math.Min(quest.progress, quest.objective)) + "/" + ConvertUtil.ConvertK(quest.objective));

    private void OnQuestListChanged(List<QuestMapper>? quests)
    {
        if (quests is null)
        {
            return;
        }

        // The quest system decides what shows and when; without one the first open quest shows at once.
        if (_questSystem is not null)
        {
            _questSystem.CheckQuestsProgress(quests);

            // A panel made again with the scene (back from a bonus stage) finds the list already known to the quest
            // system, which then shows nothing until the next spin is over: it takes the open quest as it stands.
            if (_currentQuest is null && _pendingQuest is null)
            {
                _questSystem.ForceUpdatePanel();
            }

            return;
        }

        // An empty list, or one with only completed quests, leaves the panel as it is.
        for (var i = 0; i < quests.Count; i++)
        {
            if (!quests[i].IsCompleted)
            {
                SetQuestInfo(quests[i]);
                return;
            }
        }
    }
}
