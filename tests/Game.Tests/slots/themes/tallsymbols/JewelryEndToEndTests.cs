/*
 * Checks that Jewelry's free spins turn some reels in reverse, on top of the shared tall-seven
 * test it inherits. The answers are told to land three scatters, then a callback watches the spin
 * and gathers what it sees in local flags and a list of modes. The asserts on these come after the
 * free spins have run out and one more spin has been played.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.Jewelry;

namespace SlotClient.Game.Tests.Slots.Themes.TallSymbols;

/// <summary>The Jewelry machine against the local server's Jewelry answers: in free spins some reels turn in reverse.</summary>
public sealed class JewelryEndToEndTests : TallSymbolEndToEndTestsBase
{
    private readonly JewelryFreeSpinAnswers _answers;

    public JewelryEndToEndTests()
        : this(new JewelryFreeSpinAnswers())
    {
    }

    private JewelryEndToEndTests(JewelryFreeSpinAnswers answers)
        : base(JewelryTheme.Definition(), answers, "e2e-device-hash-jewelry", 10) => _answers = answers;

    [Fact]
    public void FreeSpins_TurnSomeReelsInReverseWithTheirArrows_NeverTheSameModeTwice_AndEachEndsOnTheServersGrid()
    {
        EnterAtLevel(Level);
        var group = ((JewelrySlot)Machine).RotationGroup!;
        _answers.WinFreeSpinsNext();
        // The first three flags need one sighting to turn true and then stay so; normalOutside
        // starts true and one breach turns it false for good.
        bool reversed = false, movedUp = false, arrowShown = false, normalOutside = true;
        var modes = new List<int>();
        var lastOver = false;
        SpinToTheEnd(() =>
        {
            // The popup is collected from within the callback, because nothing else here would
            // close it while the spin is being watched.
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            var over = SlotClient.Game.Frame.Core.GameEventsSystem.Instance!.Get().CurrentEvent is SpinOver;
            // SpinOver can stay current for several frames, so only the change into it counts:
            // false, true, true, false adds one mode, not two. Without this, the same mode would
            // be listed twice and fail the comparison below.
            if (over && !lastOver)
            {
                modes.Add(group.PreModeIndex);
                AssertGridIsTheServers();
            }

            lastOver = over;
            foreach (var stripe in Machine.ReelGroup!.ReelStripes)
            {
                var reel = (JewelryReelStripe)stripe;
                if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
                {
                    // Outside free spins a reel may still carry the reverse mark while it stands
                    // idle; it must not move with it.
                    normalOutside &= !reel.IsInvert || reel.State == ReelStripeState.Idle;
                    continue;
                }

                if (reel.IsInvert && reel.State == ReelStripeState.Spinning)
                {
                    reversed = true;
                    arrowShown |= reel.ArrowBottom!.ActiveSelf && !reel.ArrowTop!.ActiveSelf;
                    // Half a unit above the resting place is needed, so a tiny shift does not pass
                    // as upward movement.
                    movedUp |= reel.Icons[0].Transform.LocalPosition.Y > reel.InitialIconPositions[0].Y + 0.5f;
                }
            }
        });
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 240);
        // One more spin after the free spins gives the reels the chance to drop the reverse state
        // before the arrows and grid are checked.
        SpinToTheEnd();

        Assert.True(reversed, "no reel turned in reverse in free spins");
        Assert.True(movedUp, "a reversed reel's icons did not move up");
        Assert.True(arrowShown, "a reversed reel did not show its arrow");
        Assert.True(normalOutside, "a reel turned in reverse outside free spins");
        // At least four recorded spins give at least three neighbouring pairs to compare. Only
        // neighbours must differ, so a mode may come back later.
        Assert.True(modes.Count > 3);
        for (var i = 1; i < modes.Count; i++)
        {
            Assert.NotEqual(modes[i - 1], modes[i]);
        }

        Assert.All(Machine.ReelGroup!.ReelStripes, r =>
        {
            Assert.False(((JewelryReelStripe)r).ArrowTop!.ActiveSelf);
            Assert.False(((JewelryReelStripe)r).ArrowBottom!.ActiveSelf);
        });
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }
}
