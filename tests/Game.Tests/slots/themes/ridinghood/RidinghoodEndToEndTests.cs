/*
 * Plays Riding Hood spins against a local server whose answers are scripted through
 * RidinghoodAnswers. Each test enters at a level, sets a flag for the next paid spin, and then
 * polls the machine while it plays. The pick tests share PlayOutTheFreeSpins, which acts for the
 * player and returns the peak number of locked cells. Every test ends by comparing the user's
 * balance with the cached one, after five seconds for the display to settle.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Ridinghood;
using SlotClient.Game.Slots.Themes.Ridinghood.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Ridinghood;

/// <summary>Riding Hood against the local server: wilds held through the respins, the pick that holds the free spins, the server's locks in them.</summary>
public sealed class RidinghoodEndToEndTests : CascadeThemeServerTestBase
{
    private readonly RidinghoodAnswers _answers;

    public RidinghoodEndToEndTests()
        : this(new RidinghoodAnswers())
    {
    }

    /// <summary>
    /// Gives the same answers object to the server setup and to the field, so a flag set in a test
    /// changes what the server sends.
    /// </summary>
    private RidinghoodEndToEndTests(RidinghoodAnswers answers)
        : base(RidinghoodTheme.Definition(), answers, "e2e-device-hash-ridinghood") => _answers = answers;

    [Fact]
    public void TwoWildsOrMore_LockForTheRespins_AndUnlockAfter()
    {
        EnterAtLevel(45);
        _answers.RespinsNext();
        var mostLocked = 0;
        var respinSeen = false;
        // The callback samples during the spin, because the locks and the respin flag are gone
        // again by the time it ends. It keeps the peak count and whether a respin was ever seen.
        SpinToTheEnd(() =>
        {
            mostLocked = Math.Max(mostLocked, Locked());
            respinSeen |= GlobalSlotMachineState.IsRespinActive;
        });

        Assert.True(mostLocked >= 2, "the wilds did not lock");
        Assert.True(respinSeen, "no respin played");
        Assert.Equal(0, Locked());
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ThePick_HoldsTheFreeSpins_SendsTheTakenItemOnce_AndTheSeriesLocksTheServersCells()
    {
        // Registered up front because the repeated choice near the end of this test is refused
        // with this warning.
        Warnings.Expect("[SendQueueRequest] No such choice to make");
        EnterAtLevel(45);
        var slot = (RidinghoodSlot)Machine;
        _answers.FreeSpinsNext();
        slot.StartSpinClick(false);
        RunUntil(() => slot.PickMechanics is { GameObject.ActiveSelf: true }, 60);
        var pick = slot.PickMechanics!;
        // Remembered so that the later check can show that no free spin was used up while the pick
        // stood open.
        var freeSpins = Models.Slot.Freespins.Value;
        Assert.True(freeSpins > 0);

        // Taps before the items stand still count for nothing; the spins wait meanwhile.
        pick.Tap(pick.Items[0]);
        Assert.Equal(string.Empty, pick.LastTrigger);
        Host.StepSeconds(1);
        Assert.True(pick.IsIdle);
        Assert.Equal(RidinghoodPickMechanics.IdleState, pick.State);
        // A spin must already be held back here; otherwise the unchanged free spin count below
        // would prove little.
        Assert.True(slot.HeldSpins > 0, "no spin waited for the pick");
        Host.StepSeconds(2);
        Assert.Equal(freeSpins, Models.Slot.Freespins.Value);

        // Only the first of these two taps may count. Items[1] is sent as 2, one above its index,
        // so a userInput of 3 would mean that the second tap had replaced it.
        pick.Tap(pick.Items[1]);
        pick.Tap(pick.Items[2]);
        Assert.Equal("Key", pick.LastTrigger);
        RunUntil(() => RidinghoodPickMechanics.Finished, 20);
        Assert.Equal(2, Models.Slot.Mechanics!.userInput);

        // The choice is taken once: a second one is refused by the server.
        var again = new SendQueueRequest<SlotOutputRequest>(new SlotOutputRequest(ThemeName, "3"), false, true);
        // Sent directly as a request, past the pick's own guard against a second tap, so that the
        // server's refusal is what gets tested.
        var answered = false;
        again.Finish += () => answered = true;
        RunUntil(() => answered, 20);
        Assert.True(again.HasError);

        var mostLocked = PlayOutTheFreeSpins(slot);
        Assert.True(mostLocked > 0, "no cell was locked in the free spins");
        Assert.Equal(0, Locked());
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void EnteringWithTheChoicePending_ShowsOnePick_AndTheFreeSpinsPlayAfterIt()
    {
        EnterAtLevel(45);
        _answers.FreeSpinsNext();
        Machine.StartSpinClick(false);
        RunUntil(() => ((RidinghoodSlot)Machine).PickMechanics is { GameObject.ActiveSelf: true }, 60);

        // Back from the lobby: the state answer names free spins whose item is still to be chosen.
        var stateDone = false;
        // The state must be answered before the scene loads again, so that the machine starts from
        // free spins whose choice is still open.
        new SendQueueRequest<SlotGetStateRequest>(new SlotGetStateRequest(ThemeName), false, true).Finish += () => stateDone = true;
        RunUntil(() => stateDone);
        Host.Runtime.Scenes.LoadScene(ThemeName);
        Host.Step(2);
        // Read again after the reload, since the scene load builds a new machine and the earlier
        // one must not be used.
        var slot = (RidinghoodSlot)Machine;
        RunUntil(() => slot.PickMechanics is { GameObject.ActiveSelf: true, IsIdle: true }, 60);
        // Counts root objects in the scene, so an overlay opened twice would show up here even
        // though the slot refers to just one.
        Assert.Single(PickOverlays());
        var pick = slot.PickMechanics!;
        pick.Tap(pick.Items[0]);
        RunUntil(() => RidinghoodPickMechanics.Finished, 20);
        Assert.Equal(1, Models.Slot.Mechanics!.userInput);
        PlayOutTheFreeSpins(slot);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    // Every pick overlay standing in the scene.
    private static List<RidinghoodPickMechanics> PickOverlays()
    {
        var found = new List<RidinghoodPickMechanics>();
        foreach (var root in SlotClient.Engine.Runtime.EngineRuntime.Current.Scenes.ActiveScene.GetRootGameObjects())
        {
            // Inactive roots are skipped, so a hidden pick does not count as standing.
            if (root.ActiveInHierarchy && root.GetComponent<RidinghoodPickMechanics>() is { } pick)
            {
                found.Add(pick);
            }
        }

        return found;
    }

    // Plays the free spins to their end as a player does (the line cycles tapped, the end popup collected); the most
    // cells held at once on the way.
    private int PlayOutTheFreeSpins(RidinghoodSlot slot)
    {
        var mostLocked = 0;
        // The condition does the player's part on each poll and samples the locks first, before a
        // collect or a stop can change them. It ends only when no free spins are left, the free
        // spin state is off and the slot can spin again; a zero count alone would come while the
        // last spin still runs.
        RunUntil(
            () =>
            {
                mostLocked = Math.Max(mostLocked, Locked());
                if (FinishBgAndFsPopup.Instance is { } finish)
                {
                    finish.OnCollectClick();
                }

                if (slot.IsHighlightWinLinesEvent())
                {
                    slot.StopSpinClick();
                }

                return Models.Slot.Freespins.Value == 0 && !GlobalSlotMachineState.IsFreeSpinActive.Value && slot.CanSpin();
            },
            240);
        return mostLocked;
    }

    /// <summary>
    /// Sums over the reels, so two reels with one locked icon each give 2. The cast requires every
    /// reel to be a LockIconReelStripe.
    /// </summary>
    private int Locked() => Machine.ReelGroup!.ReelStripes.Sum(r => ((LockIconReelStripe)r).LockedIcons.Count);
}
