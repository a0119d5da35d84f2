/*
 * Runs a single spin from login to the unlocked buttons and compares what the reels show with the
 * server's answer. The outcome is not scripted, so the test accepts both a loss, which ends by
 * itself, and a win, which has to be stopped. Balance and cost are read before the spin, and the
 * charge is checked while the reels still turn.
 */
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Tests.Slots;

/// <summary>One spin of the plain "pharaoh" machine against the real local server.</summary>
public sealed class SlotSpinEndToEndTests : SlotServerTestBase
{
    public SlotSpinEndToEndTests()
        : base("e2e-device-hash-spin")
    {
    }

    [Fact]
    public void ASpin_ChargesAtOnce_StopsOnTheAnswer_AndFreesTheButtons()
    {
        LogIn();
        EnterSlot();
        var slot = Machine;
        var group = slot.ReelGroup!;
        var before = Models.User.Balance.Value;
        // The bet is per line, so a spin costs the bet times the number of lines.
        var cost = Models.Slot.Bet.Value * Models.Slot.Lines;

        // The message lists the state around the readiness check, to show what held the spin back.
        Assert.True(slot.CanSpin(), "can spin " + Models.Slot.SpinOverFlag + " " + Models.Slot.Freespins.Value + " " + group.IsAllStripesIdle() + " " + slot.IsSpinOver);
        slot.StartSpinClick(false);
        Host.Step(2);
        Assert.Equal(before - cost, Models.User.CachedBalance.Value);
        Assert.True(ButtonsBlockSystem.Instance!.IsLocked);
        Assert.Equal(ReelGroupState.Spinning, group.State);

        // Either condition ends the wait, because a winning spin does not report itself over while
        // its lines cycle.
        RunUntil(() => slot.IsSpinOver || slot.IsHighlightWinLinesEvent(), 30);
        if (!slot.IsSpinOver)
        {
            // A win cycles its lines until a tap ends the spin.
            slot.StopSpinClick();
            RunUntil(() => slot.IsSpinOver, 5);
        }

        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        for (var r = 0; r < PlainSlotSceneBuilder.Reels; r++)
        {
            var reel = group.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                // A reel's icons run opposite to the answer's rows: row 0 is found at IconsOffset
                // + 2 and row 2 at IconsOffset itself.
                Assert.Equal(answer[r][row], reel.Icons[reel.IconsOffset + 2 - row].IconId);
            }
        }

        Assert.False(ButtonsBlockSystem.Instance.IsLocked);
        // Neither an error nor a reconnect popup may have been shown along the way.
        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);
    }
}
