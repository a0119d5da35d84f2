/*
 * Checks how the Amorind machine shows answers of several steps in paid spins and in free spins.
 * The scripted answers are told what the next paid spin brings, and a callback then watches the
 * current game event and the reels while it plays. One test counts the row drops of a paid spin.
 * The other plays a whole free spin series, records the highest reel speed, and then runs a quiet
 * paid spin to see the speed return.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Amorind;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Amorind;

/// <summary>The Amorind machine against the local server: further steps fall in as rows, free spins show none and speed the reels up to the sixth.</summary>
public sealed class AmorindEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 48;
    private readonly AmorindScriptedAnswers _answers;

    public AmorindEndToEndTests()
        : this(new AmorindScriptedAnswers())
    {
    }

    private AmorindEndToEndTests(AmorindScriptedAnswers answers)
        : base(AmorindTheme.Definition(), answers, "e2e-device-hash-amorind") => _answers = answers;

    [Fact]
    public void AThreeStepAnswer_DropsTwoRows_ReelByReelFromTheLeft_EachWithItsWinLines_AndEndsOnTheServersGridAndBalance()
    {
        EnterAtLevel(Level);
        var reels = Machine.ReelGroup!.ReelStripes;
        _answers.FallTwiceNext();
        // The callback meets the same drop event many times while it runs, so a set is used to
        // count each event once.
        var drops = new HashSet<GameEvent>();
        var firstAheadOfLast = false;
        SpinToTheEnd(() =>
        {
            if (GameEventsSystem.Instance!.Get().CurrentEvent is AmorindRemoveLastRowEvent<AmorindReelStripe> drop)
            {
                drops.Add(drop);
                // One sample with reel 0 ahead of reel 4 is enough to prove the stagger, since at
                // the end all reels have dropped the same number of rows.
                firstAheadOfLast |= ((RowDropReelStripe)reels[0]).RowsDropped > ((RowDropReelStripe)reels[4]).RowsDropped;
            }
        });

        Assert.Equal(2, drops.Count);
        Assert.True(firstAheadOfLast, "the reels did not drop one after another from the left");
        // The scripted feature adds two windows to the landed one. Reel 3 goes from 6, 7, 8 to 5,
        // 6, 7 and then to 5, 5, 6, so each step is one dropped row.
        Assert.All(reels, r => Assert.Equal(2, ((RowDropReelStripe)r).RowsDropped));
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void FreeSpins_DropNoRowsWhateverTheirSteps_SpeedUpToTheSixth_AndTheFirstPaidSpinTurnsAtTheScenesSpeedAgain()
    {
        EnterAtLevel(Level);
        var reel = (AmorindReelStripe)Machine.ReelGroup!.ReelStripes[0];
        // Read before any spin, because free spins change the speed and both later checks are
        // measured against this value.
        var baseSpeed = reel.BaseSpeed;
        _answers.WinFreeSpinsNext();
        var dropped = false;
        var fastest = 0f;
        Machine.StartSpinClick(false);
        // This loop plays the player's part: it closes popups that could hold up the series and
        // skips the win line cycle, while sampling the drops and the speed.
        var ended = Host.RunUntil(
            () =>
            {
                if (FinishBgAndFsPopup.Instance is { } finish)
                {
                    finish.OnCollectClick();
                }

                if (LevelUpPopup.Instance is { IsClosing: false } levelUp)
                {
                    levelUp.OnCollectClick();
                }

                if (QuestCompletedPopup.Instance is { IsActive: true, IsCollected: false } quest)
                {
                    quest.Click();
                }

                RateusPopup.Instance?.HidePopup();

                if (Machine.IsHighlightWinLinesEvent())
                {
                    Machine.StopSpinClick();
                }

                dropped |= GameEventsSystem.Instance!.Get().CurrentEvent is AmorindRemoveLastRowEvent<AmorindReelStripe>;
                fastest = Math.Max(fastest, reel.Speed);
                // The free spin flag is also off during the paid spin that wins the series, so the
                // loop needs the spin to be over and a new one to be possible as well.
                return !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.IsSpinOver && Machine.CanSpin();
            },
            1200);
        Assert.True(ended, "the free spins did not end");

        Assert.False(dropped);
        // Each scripted free spin answer holds three steps, so a count of zero shows that the
        // steps were there and were not played as drops.
        Assert.True(Machine.ReelGroup.ReelStripes.All(r => ((RowDropReelStripe)r).RowsDropped == 0));
        // The peak over the whole run is compared, so a single faster sample at any time would
        // fail as surely as a series that never reached this speed.
        Assert.Equal(baseSpeed * (1f + (21f * 1.5f / AmorindReelStripe.MaxCountForAceleration)), fastest, 3);

        // A spin without a win or a feature keeps chance out of the speed check that follows.
        _answers.QuietNext();
        Machine.StartSpinClick(false);
        var paid = Host.RunUntil(
            () =>
            {
                FinishBgAndFsPopup.Instance?.OnCollectClick();

                // The rate-us question may come after a win; the player closes it.
                RateusPopup.Instance?.HidePopup();
                if (Machine.IsHighlightWinLinesEvent())
                {
                    Machine.StopSpinClick();
                }

                return Machine.IsSpinOver && Machine.CanSpin();
            },
            120);
        Assert.True(paid, "the paid spin after the free spins did not end");
        // Compared without a tolerance: the speed must be set back to the very value read at the
        // start, not scaled down near it.
        Assert.Equal(baseSpeed, reel.Speed);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }
}
