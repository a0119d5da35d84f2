using System.Text.Json;
using SlotClient.Contracts;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Heroes;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Heroes;

/// <summary>
/// The Heroes machine's real answers, except that the next paid spin can be told to land power icons on given cells,
/// to grant power spins, or to win free spins (the choice of hero then pending, as the server leaves it).
/// </summary>
internal sealed class HeroesScriptedAnswers : ISlotThemeGame
{
    /// <summary>The window of a scripted spin: power icons go on its top row; it pays nothing else.</summary>
    private static readonly int[][] QuietWindow = [[5, 6, 7], [8, 9, 5], [6, 7, 8], [9, 5, 6], [7, 8, 9]];

    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };
    private readonly HeroesThemeGame _inner = new();
    private volatile int _powerIconsNext;
    private volatile int _powerSpinsNext;
    private volatile int _freeSpinsNext;

    public string SlotName => _inner.SlotName;

    public bool TakesInput => true;

    /// <summary>The next paid spin lands this many power icons, one on each reel's top row from the left.</summary>
    public void PowerIconsNext(int count) => _powerIconsNext = count;

    /// <summary>The next paid spin grants this many power spins.</summary>
    public void PowerSpinsNext(int count) => _powerSpinsNext = count;

    /// <summary>The next paid spin wins this many free spins.</summary>
    public void FreeSpinsNext(int count) => _freeSpinsNext = count;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (session.FreeSpins > 0)
        {
            return _inner.Spin(slot, session, betPerLine, random);
        }

        if (_powerIconsNext > 0)
        {
            var count = _powerIconsNext;
            _powerIconsNext = 0;
            var window = Array.ConvertAll(QuietWindow, reel => (int[])reel.Clone());
            for (var r = 0; r < count && r < window.Length; r++)
            {
                window[r][0] = HeroesThemeGame.PowerIcon;
            }

            var state = _inner.Mechanics(slot, session)!;
            state.specialCount += count;
            var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
            return SpinOutcomes.From(spin, session, JsonSerializer.Serialize(state, StoredForm));
        }

        var outcome = _inner.Spin(slot, session, betPerLine, random);
        if (_powerSpinsNext > 0)
        {
            var state = _inner.Mechanics(slot, outcome.Session)!;
            state.powerSpins = _powerSpinsNext;
            _powerSpinsNext = 0;
            return outcome with { Session = outcome.Session with { Extra = JsonSerializer.Serialize(state, StoredForm) } };
        }

        if (_freeSpinsNext > 0)
        {
            var won = _freeSpinsNext;
            _freeSpinsNext = 0;
            return outcome with { Session = HeroesThemeGame.OfferHeroes(outcome.Session with { FreeSpins = 0, FreeSpinsTotal = 0 }, won) };
        }

        return outcome;
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _inner.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _inner.Mechanics(slot, session);

    public bool AwaitsInput(SlotSession session) => _inner.AwaitsInput(session);

    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value) => _inner.TakeInput(slot, session, value);
}
