using System.Text.Json;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Zoo;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Zoo;

/// <summary>
/// Zoo's answers, told to start with the lion's counter nearly done, to land the switch window on the next paid spin,
/// or to win the penguins (a fixed record, or a damaged one).
/// </summary>
internal sealed class ZooScriptedAnswers : ISlotThemeGame
{
    /// <summary>Two lions, a wild, and a bonus and a free-spin symbol that switch to wilds: lions pay five in a row on the middle line in the second step.</summary>
    public static readonly int[][] SwitchWindow = [[6, 1, 7], [8, 1, 9], [5, ReelIcons.Bonus, 6], [7, 0, 8], [9, ReelIcons.Scatter, 5]];

    private static readonly int[][] BonusWindow = [[6, ReelIcons.Bonus, 7], [8, ReelIcons.Bonus, 9], [5, ReelIcons.Bonus, 6], [7, 8, 9], [6, 7, 8]];
    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };
    private readonly ZooThemeGame _zoo = new();
    private volatile bool _switchNext;
    private volatile bool _bonusNext;

    public string SlotName => _zoo.SlotName;

    /// <summary>The lion's counter before the first spin; 0 for the machine's own start.</summary>
    public int StartLeft { get; set; }

    /// <summary>The penguins' steps (values) and the end step's list, or null for the machine's own record.</summary>
    public (double[] Values, double[] Others)? Record { get; set; }

    /// <summary>How the next record is damaged: "no steps", "more wins than spots", "no end step", or null.</summary>
    public string? DamageBonusRecord { get; set; }

    /// <summary>The next paid spin lands the switch window.</summary>
    public void SwitchNext() => _switchNext = true;

    /// <summary>The next paid spin wins the penguins.</summary>
    public void WinBonusNext() => _bonusNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        session = WithStart(session);
        var window = _switchNext ? SwitchWindow : _bonusNext ? BonusWindow : null;
        var switchSpecials = _switchNext;
        _switchNext = _bonusNext = false;
        return window is null
            ? _zoo.Spin(slot, session, betPerLine, random)
            : ZooThemeGame.Settle(slot, session, betPerLine, [.. window.Select(reel => (int[])reel.Clone())], [0, 0, 0, 0, 0], switchSpecials, random);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _zoo.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        if (Record is { } record)
        {
            var plays = record.Values.Select(v => new BonusGameplay { value = v, list = [] }).ToList();
            plays[^1].list = [.. record.Others];
            var game = new BonusGameMapper { gamePlay = plays, multiplier = record.Values.Sum() };
            outcome = outcome with { Game = game, Win = (long)(game.multiplier * totalBet) };
        }

        var steps = outcome.Game.gamePlay!;
        switch (DamageBonusRecord)
        {
            case "no steps":
                steps.Clear();
                break;
            case "more wins than spots":
                steps.InsertRange(0, Enumerable.Range(0, 5).Select(_ => new BonusGameplay { value = 1, list = [] }));
                break;
            case "no end step":
                steps.RemoveAt(steps.Count - 1);
                steps.Add(new BonusGameplay { value = 2, list = [] });
                break;
        }

        DamageBonusRecord = null;
        return outcome;
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _zoo.Mechanics(slot, WithStart(session));

    private SlotSession WithStart(SlotSession session) =>
        session.Extra is null && StartLeft > 0
            ? session with { Extra = JsonSerializer.Serialize(new MechanicsMapper { zooSelected = 1, zooLeft = StartLeft, zooCount = ZooThemeGame.ZooCount }, StoredForm) }
            : session;
}
