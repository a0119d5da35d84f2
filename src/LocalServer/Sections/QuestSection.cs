using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.Sections;

/// <summary>
/// A slot's quests: spin a number of times, then win a number of coins, counted from the slot's own play since the
/// pack began. A pack runs a day; a quest's reward, x2 boosters, is given by the spin that completes it, once, so a
/// spin's coins stay exactly its bet and its win.
/// </summary>
internal static class QuestSection
{
    public const int Period = 24 * 3600;
    public const string SpinsType = "spins";
    public const string WinType = "win_coins";
    public const string BoosterReward = "x2";
    public const int BoosterMultiplier = 2;
    public const int SpinsObjective = 15;

    // Fifty of the smallest total bets: more than one high win, so the quest asks for a run of play.
    public const int WinObjectiveTotalBets = 50;

    public static long WinObjective(int level) => LevelTable.Get(level).Bets[0] * 30 * WinObjectiveTotalBets;

    public static long Reward(int index) => index + 1;

    public static List<QuestMapper> Build(QuestRows pack, int level) =>
    [
        Quest(SpinsType, pack.Spins, SpinsObjective, Reward(0)),
        Quest(WinType, pack.Win, WinObjective(level), Reward(1)),
    ];

    /// <summary>
    /// Counts one paid or free spin into the slot's pack and pays every quest it completes; the pack after it. The
    /// quests this spin completed go into <paramref name="completed"/> when one is given, for the answer to announce.
    /// </summary>
    public static QuestRows Record(StoreTransaction store, long playerId, string slot, int level, long now, long win, List<QuestMapper>? completed = null)
    {
        completed ??= [];
        var pack = Counted(QuestRows.Current(store, playerId, slot, now, Period), level, win, completed);
        PayCompleted(store, playerId, completed);
        QuestRows.Save(store, playerId, slot, pack);
        return pack;
    }

    /// <summary>
    /// The pack one spin leaves when the slot's pack read before it is <paramref name="before"/> (null: none; an expired
    /// one makes way for a fresh pack starting now), with the quests it completes added to <paramref name="completed"/>.
    /// Made before the write step; <see cref="TryApply"/> stores it only over that very pack.
    /// </summary>
    public static QuestRows After(QuestRows? before, int level, long now, long win, List<QuestMapper> completed) =>
        Counted(before is { } running && running.Expires > now ? running : Fresh(now), level, win, completed);

    /// <summary>
    /// Stores <paramref name="after"/> (what <see cref="After"/> made from <paramref name="before"/>) and pays the
    /// quests it completed, only when the slot's pack is still <paramref name="before"/>; false, writing nothing, when
    /// it is not, and the spin is then counted by <see cref="Record"/>.
    /// </summary>
    public static bool TryApply(StoreTransaction store, long playerId, string slot, QuestRows? before, long now, QuestRows after, List<QuestMapper> completed)
    {
        var stored = before is { } running && running.Expires > now
            ? QuestRows.Replace(store, playerId, slot, running, after)
            : QuestRows.Start(store, playerId, slot, now, after);
        if (stored)
        {
            PayCompleted(store, playerId, completed);
        }

        return stored;
    }

    private static QuestRows Fresh(long now) => new(now, now + Period, 0, 0, 0);

    private static QuestRows Counted(QuestRows running, int level, long win, List<QuestMapper> completed)
    {
        var pack = running with { Spins = running.Spins + 1, Win = checked(running.Win + win) };
        var quests = Build(pack, level);
        for (var i = 0; i < quests.Count; i++)
        {
            var bit = 1 << i;
            if (quests[i].IsCompleted && (pack.Rewarded & bit) == 0)
            {
                pack = pack with { Rewarded = pack.Rewarded | bit };
                completed.Add(quests[i]);
            }
        }

        return pack;
    }

    private static void PayCompleted(StoreTransaction store, long playerId, List<QuestMapper> completed)
    {
        foreach (var quest in completed)
        {
            BoosterRows.Add(store, playerId, BoosterMultiplier, (int)quest.reward);
        }
    }

    private static QuestMapper Quest(string type, long progress, long objective, long reward) => new()
    {
        type = type,
        subject = 0,
        progress = Math.Min(progress, objective),
        objective = objective,
        rewardType = BoosterReward,
        reward = reward,
    };
}
