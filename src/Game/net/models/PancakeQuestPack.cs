namespace SlotClient.Game.Net.Models;

/// <summary>The quest pack of a quest theme.</summary>
public sealed class PancakeQuestPack
{
    /// <summary>Seconds until the pack's next hourly step.</summary>
    public int hourlyLeft { get; set; }

    public List<PancakeQuestMapper> missionList { get; set; } = [];

    public Prize? prize { get; set; }

    /// <summary>The pack's prize was collected.</summary>
    public bool collected { get; set; }
}
