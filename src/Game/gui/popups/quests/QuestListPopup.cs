using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Quests;

/// <summary>The slot's quests, one row each, opened from the quest panel; a tap on its close area closes it.</summary>
public sealed class QuestListPopup : Popup<QuestListPopup>
{
    private bool _clicked;

    /// <summary>The rows, in the order of the slot's quests (template data).</summary>
    public List<QuestListItem> Items { get; } = [];

    /// <summary>Closes the popup; only the first call counts.</summary>
    public void ClosePopup()
    {
        if (_clicked)
        {
            return;
        }

        _clicked = true;
        HideObject();
    }

    public override void CloseButtonClick() => ClosePopup();

    protected override void Start()
    {
        base.Start();
        var quests = ModelContainer.Instance?.Slot.QuestsList.Value;
        for (var i = 0; i < Items.Count; i++)
        {
            // A slot with fewer quests than rows leaves the spare rows out.
            var item = Items[i];
            var has = quests is not null && i < quests.Count;
            item.GameObject.SetActive(has);
            item.Initialize();
            if (has)
            {
                item.SetQuestMapper(quests![i]);
            }
        }
    }
}
