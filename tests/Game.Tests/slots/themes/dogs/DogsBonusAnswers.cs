/*
 * Wraps the Dogs game and passes calls through to it, except for two one-shot interventions a test
 * can arm: a fixed window for the next paid spin, and a change to the steps of the next bonus
 * record. Each is disarmed once used, so later answers are the game's own.
 */
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Dogs;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Dogs;

/// <summary>Dogs' answers, told to let the next paid spin land three bonus icons, and its bonus record to come broken.</summary>
internal sealed class DogsBonusAnswers : ISlotThemeGame
{
    /// <summary>
    /// One array per reel, with the bonus icon in the middle row of the first three.
    /// </summary>
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 9], [1, 2, 3]];
    private readonly DogsThemeGame _dogs = new();
    private volatile bool _bonusNext;

    public string SlotName => _dogs.SlotName;

    /// <summary>Breaks the next bonus record's steps.</summary>
    public Action<List<BonusGameplay>>? NextBreak { get; set; }

    public void WinBonusNext() => _bonusNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        // A request made while free spins remain stays armed until a spin with none left.
        if (!_bonusNext || session.FreeSpins > 0)
        {
            return _dogs.Spin(slot, session, betPerLine, random);
        }

        _bonusNext = false;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), BonusWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _dogs.PlayBonusGame(slot, session, betPerLine, random);
        // The callback edits the step list in place, so the outcome returned below carries the
        // change.
        NextBreak?.Invoke(outcome.Game.gamePlay!);
        NextBreak = null;
        return outcome;
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _dogs.Mechanics(slot, session);
}
