using System.Text.Json.Nodes;
using SlotClient.Contracts;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "notification"; it carries "level" only when the request raised the player's level.</summary>
internal static class NotificationSection
{
    public static JsonObject Build(int? newLevel = null, double wellDone = 0) => AnswerJson.ToNode(Record(newLevel, wellDone)).AsObject();

    /// <summary>The record; <paramref name="completedQuests"/> are the quests the request completed, announced once.</summary>
    public static NotificationMapper Record(int? newLevel = null, double wellDone = 0, List<QuestMapper>? completedQuests = null) => new()
    {
        level = newLevel is int level ? LevelSection.Record(level) : null,
        questList = completedQuests ?? [],
        missionsCompleted = [],
        themeList = [],
        wellDone = wellDone,
    };
}
