/*
 * Wraps the real Riding Hood game and steers only its paid spins through one-shot flags. A test
 * sets a flag before spinning, and the next paid spin consumes it. Free spins, the bonus game,
 * mechanics and player input go straight to the wrapped game, so its own rules decide them.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Ridinghood;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Ridinghood;

/// <summary>Riding Hood's answers, told to let the next paid spin hold wilds for respins or win the free spins.</summary>
internal sealed class RidinghoodAnswers : ISlotThemeGame
{
    private readonly RidinghoodThemeGame _game = new();
    private volatile bool _respinsNext;
    private volatile bool _freeSpinsNext;

    public string SlotName => _game.SlotName;

    public void RespinsNext() => _respinsNext = true;

    public void FreeSpinsNext() => _freeSpinsNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        // Free spins leave both flags untouched, so a request made during them waits for the next
        // paid spin.
        if (session.FreeSpins > 0)
        {
            return _game.Spin(slot, session, betPerLine, random);
        }

        // Checked before the respins: with both flags set, this spin wins the feature and the
        // respins request stays for a later one.
        if (_freeSpinsNext)
        {
            _freeSpinsNext = false;
            return _game.SpinIntoFeature(slot, session, betPerLine, random);
        }

        var outcome = _game.Spin(slot, session, betPerLine, random);
        // Redraws until an outcome has at least two steps, no free spins and no bonus. A one-step
        // draw is dropped, for example, while a plain two-step draw is kept. After 10,000 redraws
        // the last outcome goes out as it is.
        for (var i = 0; _respinsNext && i < 10_000 && (outcome.Steps.Count < 2 || outcome.Session.FreeSpins > 0 || outcome.BonusWon); i++)
        {
            outcome = _game.Spin(slot, session, betPerLine, random);
        }

        _respinsNext = false;
        return outcome;
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _game.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _game.Mechanics(slot, session);

    public bool TakesInput => _game.TakesInput;

    public bool AwaitsInput(SlotSession session) => _game.AwaitsInput(session);

    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value) => _game.TakeInput(slot, session, value);
}
