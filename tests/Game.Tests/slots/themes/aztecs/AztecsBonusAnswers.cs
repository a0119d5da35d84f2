/*
 * Lets a test force the bonus on the next paid spin and damage the record that follows.
 * WinBonusNext arms the spin, PlaySpin turns that into a flag for the length of one call, and
 * DrawWindow reads the flag. PlayBonusGame edits the finished record in place, so the rest of the
 * outcome stays as the base class made it.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Aztecs;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Aztecs;

/// <summary>The Aztecs answers where the next paid spin can be told to land three bonus icons, and its bonus record to come broken.</summary>
internal sealed class AztecsBonusAnswers : AztecsThemeGame
{
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 9], [1, 2, 3]];
    private volatile bool _bonusNext;
    private volatile bool _drawingBonus;

    /// <summary>How the next record is broken, if at all.</summary>
    public AztecsRecordBreak NextBreak { get; set; }

    public void WinBonusNext() => _bonusNext = true;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        // With free spins left the request stays armed and waits for the first paid spin. The
        // drawing flag is set first, since the next line uses it to clear the request.
        _drawingBonus = _bonusNext && session.FreeSpins == 0;
        _bonusNext = _bonusNext && !_drawingBonus;
        try
        {
            return base.PlaySpin(slot, session, betPerLine, random);
        }
        finally
        {
            // Cleared even if the base call throws, so a later draw cannot pick up the bonus
            // window by mistake.
            _drawingBonus = false;
        }
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = base.PlayBonusGame(slot, session, betPerLine, random);
        var steps = outcome.Game.gamePlay!;
        switch (NextBreak)
        {
            case AztecsRecordBreak.OneStepOnly:
                steps.RemoveAt(1);
                break;
            case AztecsRecordBreak.TooFewDoorValues:
                steps[0].list!.RemoveAt(0);
                break;
            case AztecsRecordBreak.EqualTileValues:
                steps[1].list![1] = steps[1].list![0];
                break;
        }

        // A break applies to one record only; the next comes out whole unless it is set again.
        NextBreak = AztecsRecordBreak.None;
        return outcome;
    }

    /// <summary>
    /// Hands out copies of the reels, so a caller that changes its window cannot alter the shared
    /// one.
    /// </summary>
    protected override int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random) =>
        _drawingBonus ? [.. BonusWindow.Select(reel => (int[])reel.Clone())] : base.DrawWindow(slot, freeSpin, stops, random);
}
