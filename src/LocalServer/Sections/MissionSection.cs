/*
 * Turns a player's running play totals into mission progress by subtracting the totals stored when
 * the pack began. Nothing is counted or saved here: Record derives the whole pack anew on each
 * call, and Build turns a finished pack into JSON. Moved and JustCompleted call Record for the
 * totals before and after a play, at the same level, and compare the missions by index, so the
 * mission order must not depend on the totals.
 */
namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "missionList": three missions counted from the play totals since the pack began, one coin reward for all.</summary>
internal static class MissionSection
{
    public const int Period = 24 * 3600;

    /// <summary>
    /// Levels below 1 count as 1, so the reward starts at 20,000; level 5 gives 100,000.
    /// </summary>
    public static long Reward(int level) => 20_000L * Math.Max(level, 1);

    public static MissionPack Record(MissionRows pack, PlayTotals now, int level)
    {
        var spins = now.Spins - pack.Base.Spins;
        var bet = now.Bet - pack.Base.Bet;
        var win = now.Win - pack.Base.Win;
        // Every level's bets start at the ladder's first entry, 100, so the objectives stay at
        // 300,000 coins bet and 150,000 won; only the reward grows with the level.
        var perLine = Rules.LevelTable.Get(level).Bets[0];
        var missions = new List<MissionMapper>
        {
            Mission("spins", "Spin $count$ times", spins, 50),
            Mission("max_bet", "Bet $count$ coins", bet, perLine * 30 * 100),
            Mission("big_win", "Win $count$ coins", win, perLine * 30 * 50),
        };
        var completed = 0;
        foreach (var mission in missions)
        {
            completed += mission.completed ? 1 : 0;
        }

        return new MissionPack
        {
            expireAt = (int)Math.Min(pack.Expires, int.MaxValue),
            missionCount = missions.Count,
            completedCount = completed,
            rewardList = [new MissionReward { type = "coins", count = Reward(level), collected = pack.Collected }],
            missionList = missions,
            completed = completed == missions.Count,
        };
    }

    /// <summary>The pack after a play, when the play moved one of its missions; null when every mission stands where it stood.</summary>
    public static MissionPack? Moved(MissionRows pack, PlayTotals before, PlayTotals after, int level)
    {
        var now = Record(pack, after, level);
        if (now.missionList is not { } missions || Record(pack, before, level).missionList is not { } earlier)
        {
            return null;
        }

        for (var i = 0; i < missions.Count && i < earlier.Count; i++)
        {
            // Progress stops at the objective, so further play on a finished mission does not
            // count as a move.
            if (missions[i].progress != earlier[i].progress)
            {
                return now;
            }
        }

        return null;
    }

    /// <summary>The types of the missions this play completed, in pack order; empty when it completed none.</summary>
    public static List<string> JustCompleted(MissionRows pack, PlayTotals before, PlayTotals after, int level)
    {
        var done = new List<string>();
        var now = Record(pack, after, level).missionList ?? [];
        var earlier = Record(pack, before, level).missionList ?? [];
        for (var i = 0; i < now.Count && i < earlier.Count; i++)
        {
            // Going from 49 to 50 spins reports "spins"; 50 to 51 does not, because the mission
            // was already complete before.
            if (now[i].completed && !earlier[i].completed)
            {
                done.Add(now[i].type);
            }
        }

        return done;
    }

    public static JsonObject Build(MissionPack pack) => AnswerJson.ToNode(pack).AsObject();

    /// <summary>
    /// Progress is held between 0 and the objective, so 60 spins of 50 show as 50. The objective
    /// must not be negative, or Math.Clamp throws.
    /// </summary>
    private static MissionMapper Mission(string type, string title, long progress, long objective) => new()
    {
        type = type,
        title = title,
        subject = string.Empty,
        progress = (int)Math.Clamp(progress, 0, objective),
        objective = (int)Math.Min(objective, int.MaxValue),
        completed = progress >= objective,
        rewardList = [],
    };
}
