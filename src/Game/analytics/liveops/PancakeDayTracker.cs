namespace SlotClient.Game.Analytics.LiveOps;

/// <summary>
/// The pancake quests: the banner, a quest's go button, the chosen reward (its type's name in the event's name) and
/// the quest hint. The reward's type comes as its name, "Booster" or "Slot".
/// </summary>
public sealed class PancakeDayTracker
{
    public void QuestPopupOpenedFromBanner() => Send("pancake:popup_opened_from_banner", new TrackerParams());

    public void GoButtonClicked(string questName) => Send("pancake:go_button_clicked_mission", new TrackerParams().AddParam("quest_name", questName));

    public void UserChosenReward(string rewardType, string? chosenSlotName)
    {
        var parameters = new TrackerParams();
        if (!string.IsNullOrEmpty(chosenSlotName))
        {
            parameters.AddParam("slot_name", chosenSlotName);
        }

        Send("pancake:user_chosen_" + rewardType, parameters);
    }

    public void QuestHintOpened() => Send("pancake:quest_hint_opened", new TrackerParams());

    public void QuestHintShowClicked() => Send("pancake:quest_hint_show_clicked", new TrackerParams());

    private static void Send(string name, TrackerParams parameters) => AnalyticsSystem.Instance?.LogEvent(name, parameters);
}
