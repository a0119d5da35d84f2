using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Cascade;

/// <summary>
/// A machine's real answers, except that the next paid spin can be told to land three bonus icons and the next bonus
/// record can be replaced by a canned one; the credit is always what the record shows.
/// </summary>
internal sealed class CannedBonusCascadeAnswers(ISlotThemeGame inner) : ISlotThemeGame
{
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 9], [1, 2, 3]];
    private volatile bool _bonusNext;
    private volatile BonusGameMapper? _nextRecord;
    private int _inputs;
    private long _credited = -1;

    public string SlotName => inner.SlotName;

    /// <summary>The next paid spin wins the bonus game.</summary>
    public void WinBonusNext() => _bonusNext = true;

    /// <summary>The next bonus game plays <paramref name="record"/> instead of a drawn one.</summary>
    public void PlayNext(BonusGameMapper record) => _nextRecord = record;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (!_bonusNext || session.FreeSpins > 0)
        {
            return inner.Spin(slot, session, betPerLine, random);
        }

        _bonusNext = false;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), BonusWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = inner.PlayBonusGame(slot, session, betPerLine, random);
        if (_nextRecord is { } record)
        {
            _nextRecord = null;
            drawn = drawn with { Game = record, Win = (long)(record.multiplier * betPerLine * PayLines.Count) };
        }

        Interlocked.Exchange(ref _credited, drawn.Win);
        return drawn;
    }

    /// <summary>The coins the last bonus game put on the player's balance: what the bonus endpoint credits.</summary>
    public long LastCreditedWin => Interlocked.Read(ref _credited);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => inner.Mechanics(slot, session);

    public bool TakesInput => inner.TakesInput;

    public bool AwaitsInput(SlotSession session) => inner.AwaitsInput(session);

    /// <summary>Choices that reached the machine, taken or refused.</summary>
    public int InputsReceived => _inputs;

    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value)
    {
        Interlocked.Increment(ref _inputs);
        return inner.TakeInput(slot, session, value);
    }

    public SlotSession? OfferInput(SlotDefinition slot, SlotSession session) => inner.OfferInput(slot, session);
}
