/*
 * Checks how the chests of a two-step answer open onto the symbols of the second step.
 * MagicScriptedAnswers is asked for chests before each spin that needs them; during the spin the
 * callback catches the MagicSpecialIconEvent, and afterwards its CachedIcons give the opened cells
 * in order. These are compared with the chest cells of the first step and the symbols of the
 * second. A further test spins without asking for chests and expects no such event on one-step
 * answers.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Magic;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Magic;

/// <summary>The Magic machine against the local server: the chests of an answer's first step open, in a shuffled order, onto its second step.</summary>
public sealed class MagicChestsEndToEndTests : CascadeThemeServerTestBase
{
    private readonly MagicScriptedAnswers _answers;

    /// <summary>
    /// Chains to the private constructor so that the object the server answers from is also the one
    /// the test scripts.
    /// </summary>
    public MagicChestsEndToEndTests()
        : this(new MagicScriptedAnswers())
    {
    }

    private MagicChestsEndToEndTests(MagicScriptedAnswers answers)
        : base(MagicTheme.Definition(), answers, "e2e-device-hash-magic-chests") => _answers = answers;

    [Fact]
    public void EveryChestOfTheFirstStepOpensOntoTheSecondStepsSymbol_InAShuffledOrder_AndTheSpinEndsOnTheServersGridAndBalance()
    {
        EnterAtLevel(11);
        var orders = new List<List<(int Reel, int Row)>>();
        var opened = 0;
        for (var spin = 0; spin < 6; spin++)
        {
            _answers.LandChestsNext();
            MagicSpecialIconEvent? reveal = null;
            var sawChest = false;
            SpinToTheEnd(() =>
            {
                // Keeps the first reveal event seen, because it is no longer the current one when
                // the spin is over. The respin flag must already be set at that moment.
                if (GameEventsSystem.Instance!.Get().CurrentEvent is MagicSpecialIconEvent current && reveal is null)
                {
                    reveal = current;
                    Assert.True(GlobalSlotMachineState.IsRespinActive);
                }

                sawChest |= reveal?.CachedIcons.Any(icon => icon.ChestFrame!.GameObject.ActiveSelf) ?? false;
            });

            Assert.NotNull(reveal);
            Assert.True(sawChest, "no chest stood over its cell");
            Assert.Equal(2, Models.Slot.SpinSteps.GetSpinCount());
            var first = reveal!.FirstStep.Reels;
            var second = reveal.SecondStep.Reels;
            // The reveal has to work on the very step object that the model holds as current, not
            // on an equal one.
            Assert.Same(Models.Slot.SpinSteps.GetCurrentSpin(), reveal.SecondStep);
            var order = new List<(int Reel, int Row)>();
            foreach (var icon in reveal.CachedIcons)
            {
                var reel = Machine.ReelGroup!.ReelStripes.First(r => r.Icons.Contains(icon));
                // Reverses the layout of the reel, where row 0 sits at IconsOffset + 2 and row 2
                // at IconsOffset, to get back the row of the icon.
                var row = reel.IconsOffset + 2 - reel.Icons.IndexOf(icon);
                order.Add((reel.ReelId, row));
                Assert.Equal(second[reel.ReelId][row], icon.IconId);
                Assert.False(icon.ChestFrame!.GameObject.ActiveSelf);
            }

            // The chests opened are exactly the first step's chest cells, each once.
            Assert.Equal(ChestCells(first).OrderBy(c => c.Reel).ThenBy(c => c.Row), order.OrderBy(c => c.Reel).ThenBy(c => c.Row));
            // Both sides were sorted before the comparison, so up to here the shuffle plays no
            // part; the unsorted order is kept for the check after the loop.
            opened += order.Count;
            orders.Add(order);
            Assert.False(GlobalSlotMachineState.IsRespinActive);
            AssertGridIsTheServers();
        }

        // More than 6 chests over 6 spins means that at least one spin had two or more; with a
        // single chest there is no order to shuffle.
        Assert.True(opened > 6, "the answers landed chests");
        // One spin out of reel-and-row order is enough, as a shuffle may by chance leave the cells
        // sorted.
        Assert.Contains(orders, order => !order.SequenceEqual(order.OrderBy(c => c.Reel).ThenBy(c => c.Row)));
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void AOneStepAnswer_OpensNoChest_AndLeavesTheRespinFlagClear()
    {
        EnterAtLevel(11);
        var revealed = false;
        for (var spin = 0; spin < 4; spin++)
        {
            // Notes either sign of a reveal at any point of the spin. The answers are not scripted
            // here and may have two steps, so the flag is asserted only for those with one.
            SpinToTheEnd(() => revealed |= GameEventsSystem.Instance!.Get().CurrentEvent is MagicSpecialIconEvent || GlobalSlotMachineState.IsRespinActive);
            if (Models.Slot.SpinSteps.GetSpinCount() == 1)
            {
                Assert.False(revealed);
            }

            revealed = false;
            AssertGridIsTheServers();
        }
    }

    /// <summary>
    /// Walks reel by reel and row by row, so the result is already sorted the way the test sorts
    /// the opened cells.
    /// </summary>
    private static List<(int Reel, int Row)> ChestCells(List<List<int>> step)
    {
        var cells = new List<(int, int)>();
        for (var reel = 0; reel < step.Count; reel++)
        {
            for (var row = 0; row < step[reel].Count; row++)
            {
                if (step[reel][row] == MagicSpecialIconEvent.ChestIconId)
                {
                    cells.Add((reel, row));
                }
            }
        }

        return cells;
    }
}
