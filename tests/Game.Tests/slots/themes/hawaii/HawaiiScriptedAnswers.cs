using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.Game.Tests.Slots.Harness;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Hawaii;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Hawaii;

/// <summary>
/// Hawaii's answers, told to land two wilds next, to win free spins next (whose landed wilds all stay, so they stick
/// and step), or a bonus game with a given record; everything else is the machine's own.
/// </summary>
internal sealed class HawaiiScriptedAnswers : ISlotThemeGame
{
    /// <summary>Wilds on the middle of reel 2 and the top of reel 4, nothing else that pays.</summary>
    public static readonly int[][] WildWindow = [[6, 5, 7], [8, 9, 6], [5, ReelIcons.Wild, 7], [1, 4, 3], [ReelIcons.Wild, 1, 2]];

    private readonly HawaiiThemeGame _hawaii = new();
    private readonly HawaiiThemeGame _stickyEverywhere = new(landedWildChance: 1);
    private volatile int[][]? _next;

    public string SlotName => _hawaii.SlotName;

    /// <summary>The next bonus record in place of the machine's; its credit is its whole multiplier times the total bet.</summary>
    public BonusGameMapper? NextRecord { get; set; }

    public void WildsNext() => _next = WildWindow;

    public void WinFreeSpinsNext() => _next = ScriptedWindows.FreeSpins;

    public void WinBonusNext() => _next = ScriptedWindows.Bonus;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0)
        {
            return _stickyEverywhere.Spin(slot, session, betPerLine, random);
        }

        if (_next is not { } window)
        {
            return _hawaii.Spin(slot, session, betPerLine, random);
        }

        _next = null;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(spin, session with { Extra = null }, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _hawaii.PlayBonusGame(slot, session, betPerLine, random);
        if (NextRecord is not { } record)
        {
            return outcome;
        }

        NextRecord = null;
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        return outcome with { Game = record, Win = (long)Math.Truncate(record.multiplier) * totalBet };
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _hawaii.Mechanics(slot, session);
}
