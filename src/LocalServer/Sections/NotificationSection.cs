namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "notification"; it carries "level" only when the request raised the player's level.</summary>
internal static class NotificationSection
{
    public static JsonObject Build(int? newLevel = null, double wellDone = 0, long welcomeBack = 0)
    {
        var record = Record(newLevel, wellDone);
        record.welcomeBackBonus = welcomeBack;
        return AnswerJson.ToNode(record).AsObject();
    }

    /// <summary>
    /// The record; <paramref name="completedQuests"/> and <paramref name="completedMissions"/> are the quests and the
    /// mission types the request completed, announced once, and <paramref name="shopIncrease"/> the percent the shop's
    /// coin packs grew with the new level.
    /// </summary>
    public static NotificationMapper Record(
        int? newLevel = null, double wellDone = 0, List<QuestMapper>? completedQuests = null, List<string>? completedMissions = null, int shopIncrease = 0) => new()
    {
        shopIncrease = newLevel is null ? 0 : shopIncrease,
        level = newLevel is int level ? LevelSection.Record(level) : null,
        slot = OpenedSlot(newLevel),
        questList = completedQuests ?? [],
        missionsCompleted = completedMissions ?? [],
        themeList = [],
        wellDone = wellDone,
    };

    // The lobby machine the new level opens, announced so the client can offer it; the first in lobby order when several open.
    private static string OpenedSlot(int? newLevel) =>
        newLevel is int level && SlotCatalogue.OpenedAtLevel(level) is { Count: > 0 } opened ? opened[0].Name : string.Empty;
}
