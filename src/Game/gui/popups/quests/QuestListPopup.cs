using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Quests;

/// <summary>The slot's quests, one row each, opened from the quest panel; rows the slot has no quest for stay hidden.</summary>
public sealed class QuestListPopup : Popup<QuestListPopup>
{
    /// <summary>Scale the quest panel opens the list at.</summary>
    public const float PanelScale = 0.77f;

    private readonly Action _closeAction;
    private bool _clicked;

    public QuestListPopup()
    {
        _closeAction = ClosePopup;
    }

    /// <summary>The rows (set in the template).</summary>
    public List<QuestListItem> Items { get; } = [];

    /// <summary>The close area (set in the template).</summary>
    public Button? CloseArea { get; set; }

    /// <summary>Hides the list; a second click does nothing.</summary>
    public void ClosePopup()
    {
        if (_clicked)
        {
            return;
        }

        _clicked = true;
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        CloseArea?.OnClick.AddListener(_closeAction);
        var quests = ModelContainer.Instance?.Slot.QuestsList.Value;
        for (var i = 0; i < Items.Count; i++)
        {
            var shown = quests is not null && i < quests.Count;
            Items[i].GameObject.SetActive(shown);
            Items[i].Initialize();
            if (shown)
            {
                Items[i].SetQuestMapper(quests![i]);
            }
        }
    }

    protected override void RemoveEvents()
    {
        CloseArea?.OnClick.RemoveListener(_closeAction);
        base.RemoveEvents();
    }
}
