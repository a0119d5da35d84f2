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
        var pack = QuestRows.Current(store, playerId, slot, now, Period);
        pack = pack with { Spins = pack.Spins + 1, Win = checked(pack.Win + win) };
        var quests = Build(pack, level);
        for (var i = 0; i < quests.Count; i++)
        {
            var bit = 1 << i;
            if (quests[i].IsCompleted && (pack.Rewarded & bit) == 0)
            {
                BoosterRows.Add(store, playerId, BoosterMultiplier, (int)quests[i].reward);
                pack = pack with { Rewarded = pack.Rewarded | bit };
                completed?.Add(quests[i]);
            }
        }

        QuestRows.Save(store, playerId, slot, pack);
        return pack;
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
