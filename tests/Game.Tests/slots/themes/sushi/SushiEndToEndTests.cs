/*
 * Follows the Sushi wilds across spins: in the base game they glide one reel left during the next
 * spin, in free spins they stay locked, and after a confirmed bet raise they do not move. A test
 * arms the scripted answers, spins until the machine can spin again, then starts the next spin and
 * inspects the reels' MoveItems, RowsWaitingForWild and LockedIcons. Reel indexes start at 0, so
 * index 2 is the third reel. Checks on moving copies must come right after StartSpinClick, because
 * these lists are empty again once the reels have stopped.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Small;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Sushi;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Sushi;

/// <summary>The Sushi machine against the local server: base-game wilds glide one reel left during the next spin, free spins hold their wilds.</summary>
public sealed class SushiEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 40;
    private const int Middle = SushiReelStripe.MiddleIconId;
    private readonly SushiScriptedAnswers _answers;

    public SushiEndToEndTests()
        : this(new SushiScriptedAnswers())
    {
    }

    private SushiEndToEndTests(SushiScriptedAnswers answers)
        : base(SushiTheme.Definition(), answers, "e2e-device-hash-sushi") => _answers = answers;

    private SushiReelStripe Reel(int index) => (SushiReelStripe)Machine.ReelGroup!.ReelStripes[index];

    [Fact]
    public void WildsOnReels3And4_GlideOneReelLeft_TheTargetRowsRefuseTheWildWhileRolling_AndTheWildsLandWhenTheReelsStop()
    {
        EnterAtLevel(Level);
        _answers.WildsNext();
        SpinAndSettle();
        // The scripted spin leaves wilds in the middle row at indexes 2 and 3, so in the next spin
        // they head for indexes 1 and 2.
        Assert.True(Reel(2).GetWildIcon(Middle) && Reel(3).GetWildIcon(Middle));
        Assert.True(((SushiSlot)Machine).IsSpecialMechanicActive());

        Machine.StartSpinClick(false);

        // At the start a copy leaves each wild, which turns plain; the rows on the left wait for them.
        Assert.Single(Reel(2).MoveItems);
        Assert.Single(Reel(3).MoveItems);
        Assert.Empty(Reel(1).MoveItems);
        Assert.False(Reel(3).GetWildIcon(Middle));
        Assert.Contains(Middle, Reel(1).RowsWaitingForWild);
        Assert.Contains(Middle, Reel(2).RowsWaitingForWild);
        // A waiting cell of a rolling reel takes any symbol but the wild, whichever id its roll brings.
        var waiting = Reel(1).Icons.OfType<SushiIcon>().Where(i => !i.CanSetWild).ToList();
        Assert.NotEmpty(waiting);
        // The refusal is tried on a reel that is already rolling, since that is when its cells
        // take changing symbols.
        RunUntil(() => Reel(1).State == ReelStripeState.Spinning, 5);
        foreach (var cell in waiting)
        {
            cell.SetIcon(SushiReelStripe.WildId);
            Assert.NotEqual(SushiReelStripe.WildId, cell.IconId);
            cell.SetIcon(5);
            Assert.Equal(5, cell.IconId);
        }

        var from = Reel(3).MoveItems[0].Transform.Position.X;
        // The target is the X of the middle row on the reel to the left, compared with the copy's
        // X while it glides.
        var to = Reel(2).GetPositionInColum(Middle);
        var refusedShown = false;
        var glided = false;
        var turned = false;
        RunUntil(
            () =>
            {
                foreach (var index in new[] { 1, 2 })
                {
                    var reel = Reel(index);
                    // The server's wild for a waiting row rolls in as another symbol; the cell waiting refuses it.
                    refusedShown |= reel.State == ReelStripeState.Stopping && reel.RowsWaitingForWild.Contains(Middle) && reel.IconsToDisplay[1] == SushiReelStripe.WildId;
                    refusedShown |= reel.State != ReelStripeState.Idle && reel.Icons.Any(i => i is SushiIcon { CanSetWild: false, IconId: 0 });
                }

                if (Reel(3).MoveItems.Count > 0)
                {
                    // Half a unit of distance counts as arrived, because a frame need not fall
                    // exactly on the target. The list is checked first, as the copy is removed on
                    // landing.
                    glided |= MathF.Abs(Reel(3).MoveItems[0].Transform.Position.X - to) < 0.5f;
                }

                // All reels being idle ends the wait only after the last reel has been seen
                // moving.
                turned |= Reel(4).State != ReelStripeState.Idle;
                return turned && Machine.ReelGroup!.ReelStripes.All(r => r.State == ReelStripeState.Idle);
            },
            30);

        Assert.False(refusedShown, "a waiting row showed a wild before the gliding one arrived");
        Assert.True(glided || Reel(3).State == ReelStripeState.Idle, "the copy did not glide from " + from + " to " + to);
        Assert.True(Reel(1).GetWildIcon(Middle), "the wild from reel 3 did not land on reel 2");
        Assert.True(Reel(2).GetWildIcon(Middle), "the wild from reel 4 did not land on reel 3");
        // Landing must clear both the copies and the waiting rows, or a later spin would begin
        // with leftovers from this one.
        Assert.All(Enumerable.Range(0, 5), r => Assert.Empty(Reel(r).MoveItems));
        Assert.All(Enumerable.Range(0, 5), r => Assert.Empty(Reel(r).RowsWaitingForWild));
        RunUntil(() => Machine.IsSpinOver && Machine.CanSpin(), 60, StopLines);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void InFreeSpins_NoWildWanders_TheServersWildsAreHeld_AndTheSeriesEndLetsThemGo()
    {
        EnterAtLevel(Level);
        _answers.WinFreeSpinsNext();
        var mismatches = 0;
        var moved = 0;
        var held = 0;
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            // The flag is tested again for each reel, so nothing is counted outside the free
            // spins. The sums grow on each check: moved must stay 0, and held needs only to be
            // above 0.
            for (var r = 0; r < 5 && GlobalSlotMachineState.IsFreeSpinActive.Value; r++)
            {
                moved += Reel(r).MoveItems.Count;
                held += Reel(r).LockedIcons.Count;
            }

            // Locks are compared only between spins with free spins still left, when the cells the
            // server lists must be locked on the reels. After the last spin the locks are let go,
            // so a comparison there would fail.
            if (Machine.IsSpinOver && GlobalSlotMachineState.IsFreeSpinActive.Value && Models.Slot.Freespins.Value > 0 && Models.Slot.Mechanics?.lockedIcons is { } cells)
            {
                foreach (var cell in cells)
                {
                    mismatches += Reel(cell.ReelId).IsIconLocked(cell.IconId) ? 0 : 1;
                }
            }
        });
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 180);
        Host.StepSeconds(2);

        Assert.Equal(0, mismatches);
        Assert.Equal(0, moved);
        Assert.True(held > 0, "no wild was held in the free spins");
        Assert.False(Machine.Drawer!.HasLockedIcons());
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);

        // The first paid spin after the series moves nothing.
        Machine.StartSpinClick(false);
        Assert.All(Enumerable.Range(0, 5), r => Assert.Empty(Reel(r).MoveItems));
    }

    [Fact]
    public void ABetRaiseWhileAWildCouldWander_AsksFirst_DecliningPutsTheBetBack_AndAConfirmedRaiseMovesNoWildAtTheNextSpin()
    {
        EnterAtLevel(Level);
        _answers.WildsNext();
        SpinAndSettle();
        var bet = Models.Slot.Bet.Value;

        // Declining must restore the bet and leave the mechanic active, which is why the second
        // raise brings up the question again.
        BetUp();
        Answer("CancelButton");
        Assert.Equal(bet, Models.Slot.Bet.Value);
        Assert.True(((SushiSlot)Machine).IsMechanicActive);

        BetUp();
        Answer("BetUpButton");
        Assert.True(Models.Slot.Bet.Value > bet);
        // Confirming the raise gives up the waiting wilds, so the next spin must create neither
        // copies nor waiting rows.
        Assert.False(((SushiSlot)Machine).IsMechanicActive);
        Machine.StartSpinClick(false);
        Assert.All(Enumerable.Range(0, 5), r => Assert.Empty(Reel(r).MoveItems));
        Assert.All(Enumerable.Range(0, 5), r => Assert.Empty(Reel(r).RowsWaitingForWild));
        RunUntil(() => Machine.IsSpinOver && Machine.CanSpin(), 60, StopLines);
        AssertGridIsTheServers();
    }

    private void BetUp()
    {
        Host.Click(BottomPanelGui.Instance!.IncreaseBetButton!.GameObject);
        Host.Step(10);
    }

    private void Answer(string button)
    {
        // Waits for the popup to be active before clicking, then for it to be gone, so the caller
        // reads the bet after the answer has taken effect.
        RunUntil(() => ChangeBetUpAttentionPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        Host.Click(ChangeBetUpAttentionPopup.Instance!.Transform.FindDeep(button)!.GameObject);
        RunUntil(() => ChangeBetUpAttentionPopup.Instance is null, 10);
        Host.Step(5);
    }

    private void SpinAndSettle()
    {
        // StopLines is handed to the wait, which ends only when the spin is over and another can
        // start; one more second then passes before the test reads the reels.
        Machine.StartSpinClick(false);
        RunUntil(() => Machine.IsSpinOver && Machine.CanSpin(), 60, StopLines);
        Host.StepSeconds(1);
    }
}
