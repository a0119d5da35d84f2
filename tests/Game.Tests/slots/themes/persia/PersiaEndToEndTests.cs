/*
 * Drives the Persia slot through whole spins with scripted windows and watches reels, events and
 * chain while they run. Conditions that hold only for a moment are gathered into flags inside the
 * stepping callbacks and asserted once the spin or series is over. The scenarios cover a lamp cut
 * by the window, a free-spin series won by a spin, and a series already pending when the slot is
 * loaded. Each scenario arms the answers before pressing spin and finishes by comparing the user's
 * balance with the cached one.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.Persia;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Persia;

/// <summary>Persia against the local server: a cut lamp nudged whole and the other reels respun; free spins with the middle reel chained.</summary>
public sealed class PersiaEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 30;
    private readonly PersiaScriptedAnswers _answers;

    public PersiaEndToEndTests()
        : this(new PersiaScriptedAnswers())
    {
    }

    /// <summary>
    /// The base and the field must share this one instance, because the tests arm the next window
    /// through the field.
    /// </summary>
    private PersiaEndToEndTests(PersiaScriptedAnswers answers)
        : base(PersiaTheme.Definition(), answers, "e2e-device-hash-persia") => _answers = answers;

    [Fact]
    public void ACutLamp_IsNudgedWhole_ThenOnlyTheOtherReelsRespin_AndTheSpinEndsOnTheServersLastStepAndBalance()
    {
        EnterAtLevel(Level);
        var slot = (PersiaSlot)Machine;
        var reels = Machine.ReelGroup!.ReelStripes;
        var cut = (PersiaReelStripe)reels[PersiaScriptedAnswers.CutReel];
        bool nudged = false, checkSeen = false, othersMovedInNudge = false, othersRespun = false, cutReelSpunInRespin = false;
        var respinEvents = new List<GameEvent>();
        // Armed only after the slot is entered and just before the spin; the flag is used up by
        // the next window drawn.
        _answers.CutLampNext();
        // The callback samples the running machine, so the flags are joined with |= to keep a
        // state that is gone again by the next sample.
        SpinToTheEnd(() =>
        {
            var current = GameEventsSystem.Instance!.Get().CurrentEvent;
            checkSeen |= current is GenericCheckFullWildEvent<PersiaReelStripe, PersiaIcon>;
            nudged |= cut.RespinDirection == 1;
            if (current is FullBobyWildGenericReelRespinEvent<PersiaReelStripe, PersiaIcon> respin)
            {
                // The first further step nudges the cut lamp and nothing else; the second respins the other reels.
                if (!respinEvents.Contains(respin))
                {
                    // Each respin event is stored once, so the count tells which step is running:
                    // 1 during the nudge, 2 during the respin of the other reels.
                    respinEvents.Add(respin);
                }

                // The cut reel is left out here because its own movement is judged separately:
                // wanted in the nudge, forbidden in the respin.
                var othersMoving = reels.Where((_, r) => r != PersiaScriptedAnswers.CutReel).Any(r => r.State != ReelStripeState.Idle);
                if (respinEvents.Count == 1)
                {
                    othersMovedInNudge |= othersMoving;
                }
                else
                {
                    othersRespun |= othersMoving;
                    cutReelSpunInRespin |= cut.State != ReelStripeState.Idle;
                }
            }
        });

        var steps = Models.Slot.SpinSteps;
        // Three steps are the landing with the cut lamp, the nudge and the respin; only the last
        // two have a respin event, hence the 2 below.
        Assert.Equal(3, steps.RealSpinCount);
        Assert.True(checkSeen, "the full-wild check did not run");
        Assert.True(nudged, "the cut lamp was not nudged up into the window");
        Assert.Equal(2, respinEvents.Count);
        Assert.False(othersMovedInNudge, "another reel moved while the lamp was nudged");
        Assert.True(othersRespun, "the other reels did not respin");
        Assert.False(cutReelSpunInRespin, "the full lamp's reel spun again");
        AssertGridIsTheServers();
        // The visible rows start at IconsOffset, so +0 is the top, +1 the centre and +2 the bottom
        // cell.
        var centre = Assert.IsAssignableFrom<IFullBodyIcon>(cut.Icons[cut.IconsOffset + 1]);
        Assert.True(centre.IsBigIcon && centre.BigIconPosition == BigIconPosition.Center, "the lamp does not stand whole in the window");
        // The top and bottom cells point to the centre cell as their animated icon, so the three
        // rows act as one lamp.
        Assert.Same(cut.Icons[cut.IconsOffset + 1], cut.Icons[cut.IconsOffset].AnimIcon);
        Assert.Same(cut.Icons[cut.IconsOffset + 1], cut.Icons[cut.IconsOffset + 2].AnimIcon);
        Assert.False(slot.IsLock);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void FreeSpins_SpinTheMiddleReelToAFullLamp_ChainIt_HoldItThroughTheSeries_AndReleaseItAfter()
    {
        EnterAtLevel(Level);
        var slot = (PersiaSlot)Machine;
        var middle = slot.MiddleStripe!;
        Assert.Same(Machine.ReelGroup!.ReelStripes[2], middle);
        var chain = slot.Chain!;
        // chainedInFree starts true because it is narrowed with &=, so one bad sample spoils it
        // for good; freeSeen proves that there were samples at all.
        bool clipSeen = false, middleSpunInFree = false, chainedInFree = true, freeSeen = false, moreSteps = false;
        var freeSpinsPlayed = 0;
        // Subscribed before the spin so that no finish is missed, and removed in the finally block
        // so that a failed assertion does not leave the handler behind.
        SlotActions.FinishSpin += CountFree;
        try
        {
            _answers.WinFreeSpinsNext();
            SpinToTheEnd(() =>
            {
                ClosePopups();
                clipSeen |= GameEventsSystem.Instance!.Get().CurrentEvent is PersiaFreespinClipEvent;
                // Samples count only while a free spin is active and the slot is locked; before
                // the lock the middle reel may still move to bring in its lamp.
                if (!GlobalSlotMachineState.IsFreeSpinActive.Value || !slot.IsLock)
                {
                    return;
                }

                freeSeen = true;
                middleSpunInFree |= middle.State != ReelStripeState.Idle;
                chainedInFree &= chain.ActiveSelf && middle.IsLocked;
                moreSteps |= Models.Slot.SpinSteps.RealSpinCount > 1;
                // With the reel held, all three visible rows must show the wild at every sample,
                // not just at the end.
                Assert.All(Enumerable.Range(0, 3), row => Assert.Equal(IconIds.WILD_ICON, middle.Icons[middle.IconsOffset + row].IconId));
            });
            // The series is over only when the free-spin flag is off and the machine takes a spin
            // again; popups are closed on the way because they could hold it up.
            RunUntil(
                () =>
                {
                    ClosePopups();
                    return !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin();
                },
                240);
        }
        finally
        {
            SlotActions.FinishSpin -= CountFree;
        }

        Assert.True(clipSeen, "the free-spin clip did not run");
        Assert.True(freeSeen, "no free spin ran with the middle reel held");
        Assert.True(freeSpinsPlayed > 3, "the free spins did not play out");
        Assert.False(middleSpunInFree, "the held middle reel spun in free spins");
        Assert.True(chainedInFree, "the middle reel was not chained through the free spins");
        // No sampled free spin had more than one step, so the held lamp led to no nudge or respin.
        Assert.False(moreSteps);
        Assert.False(slot.IsLock);
        Assert.False(middle.IsLocked);
        Assert.False(chain.ActiveSelf);
        // Besides being hidden, the chain must have had its exit trigger as the last one set.
        Assert.Equal(PersiaSlot.ChainExitTrigger, slot.LastChainTrigger);

        // The series' end popup may still come up once the reels take a spin again; it is collected as a player would.
        // The series' end popups may still come up once the reels take a spin again; they are closed as a player would.
        SpinToTheEnd(ClosePopups);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);

        // Finishes raised while the free-spin flag is off are ignored, so paid spins do not add to
        // the count.
        void CountFree()
        {
            if (GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                freeSpinsPlayed++;
            }
        }
    }

    [Fact]
    public void EnteringWithFreeSpinsPending_RunsTheClipToo_AndTheFirstFreeSpinChainsTheMiddleReel()
    {
        EnterAtLevel(Level);
        _answers.WinFreeSpinsNext();
        Machine.StartSpinClick(false);
        // Waits only until the model holds the won free spins, so the slot is left with the series
        // still unplayed.
        RunUntil(() => Models.Slot.Freespins.Value > 0, 30);

        // Back from the lobby: the state answer names the free spins still to play.
        AskStateAndLoadTheSlot();
        // Read after the load, since the slot loaded now is the one to watch.
        var slot = (PersiaSlot)Machine;
        var clipSeen = false;
        // The wait ends at the lock, so the clip must have been seen before the middle reel is
        // held.
        RunUntil(
            () =>
            {
                clipSeen |= GameEventsSystem.Instance!.Get().CurrentEvent is PersiaFreespinClipEvent;
                ClosePopups();
                return slot.IsLock;
            },
            60);
        Assert.True(clipSeen, "the clip did not run on entering with free spins");
        Assert.True(slot.MiddleStripe!.IsLocked && slot.Chain!.ActiveSelf);
        RunUntil(
            () =>
            {
                ClosePopups();
                // Stopping during the win-line highlight moves the series along instead of sitting
                // through each one.
                if (slot.IsHighlightWinLinesEvent())
                {
                    slot.StopSpinClick();
                }

                // The counter alone is not enough: it can stand at 0 while the last free spin is
                // still playing, so the flag and CanSpin are checked too.
                return Models.Slot.Freespins.Value == 0 && !GlobalSlotMachineState.IsFreeSpinActive.Value && slot.CanSpin();
            },
            240);
        Assert.False(slot.IsLock);
        Assert.False(slot.MiddleStripe.IsLocked);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    // The free spins' end popup is collected, and the rate-us request a series' end may bring is closed.
    private static void ClosePopups()
    {
        // Runs at every sample, so it does nothing when neither popup is up.
        FinishBgAndFsPopup.Instance?.OnCollectClick();
        RateusPopup.Instance?.HidePopup();
    }
}
