using SlotClient.Game.State;

namespace SlotClient.Game.Events.Pancake;

/// <summary>Turns a quest's kind into the object that knows where its "Go" leads.</summary>
public static class PancakeMissionFactory
{
    private static readonly Dictionary<string, Func<string, string, MissionModelAbstract>> Missions = Build();

    /// <summary>The quest's model; none, with an error logged, for an absent or unknown kind.</summary>
    public static MissionModelAbstract? GetInstance(string? type, string? subject)
    {
        if (type is not null && Missions.TryGetValue(type, out var create))
        {
            return create(type, subject ?? string.Empty);
        }

        Log.Error(string.Format(CultureInfo.InvariantCulture, "[PancakeMissionFactory] Mission Factory: not correct mission. Type: {0} Subject: {1}", type, subject));
        return null;
    }

    private static Dictionary<string, Func<string, string, MissionModelAbstract>> Build()
    {
        var map = new Dictionary<string, Func<string, string, MissionModelAbstract>>(8, StringComparer.Ordinal);
        foreach (var type in new[] { MissionType.BigWin, MissionType.BonusGame, MissionType.FreeSpins, MissionType.MaxBet, MissionType.Spins })
        {
            map[type] = static (t, s) => new MissionSlot(t, s);
        }

        map[MissionType.SpinsVip] = static (t, s) => new MissionVipSlot(t, s);
        map[MissionType.Hourly] = static (t, s) => new MissionHourly(t, s);
        return map;
    }
}
