/*
 * Wraps Kittie's real game and swaps in a fixed reel window when a test has asked for a feature. A
 * request sets a flag; the next paid spin reads it and resolves the prepared window, while free
 * spins and unscripted spins go to the wrapped game. A scripted bonus ends in PlayBonusGame, which
 * plays the wrapped game first and then replaces its record and win if a test supplied one.
 */
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Kittie;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Kittie;

/// <summary>Kittie's answers, told to win free spins next (whose wilds always grow in a second step) or a bonus game with a given record.</summary>
internal sealed class KittieScriptedAnswers : ISlotThemeGame
{
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [1, 2, 3]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [1, 2, 3]];
    private readonly KittieThemeGame _kittie = new(growChance: 1);
    private volatile bool _freeSpinsNext;
    private volatile BonusGameMapper? _bonusNext;
    private volatile bool _bonusRecordNext;

    public string SlotName => _kittie.SlotName;

    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    /// <summary>The next paid spin wins a bonus game that plays <paramref name="record"/>, or the machine's own record without one.</summary>
    public void WinBonusNext(BonusGameMapper? record = null)
    {
        // The record is stored before the flag is raised, so a spin that sees the flag also finds
        // the record.
        _bonusNext = record;
        _bonusRecordNext = true;
    }

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        // Free spins are left alone, and scatters go before a bonus when both are pending. The
        // bonus flag stays up until PlayBonusGame clears it.
        var window = session.FreeSpins > 0 ? null : _freeSpinsNext ? ScatterWindow : _bonusRecordNext ? BonusWindow : null;
        if (window is null)
        {
            return _kittie.Spin(slot, session, betPerLine, random);
        }

        _freeSpinsNext = false;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _kittie.PlayBonusGame(slot, session, betPerLine, random);
        _bonusRecordNext = false;
        if (_bonusNext is not { } record)
        {
            return outcome;
        }

        _bonusNext = null;
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        // The fraction is dropped before multiplying: 2.7 pays 2 total bets, and 0.5, a negative
        // or a NaN pays 0.
        var win = double.IsFinite(record.multiplier) && record.multiplier > 0 ? (long)Math.Truncate(record.multiplier) * totalBet : 0;
        return outcome with { Game = record, Win = win };
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _kittie.Mechanics(slot, session);
}
