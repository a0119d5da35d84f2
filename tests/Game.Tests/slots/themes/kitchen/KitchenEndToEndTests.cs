/*
 * Spins the Kitchen machine against the local server until an answer brings a further step, then
 * checks how the rows dropped. A callback samples the reels while each spin runs, because the left
 * to right order shows only in motion. The checks after the loop read the reels at rest, where
 * they must all have dropped equally far.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Kitchen;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Kitchen;

namespace SlotClient.Game.Tests.Slots.Themes.Kitchen;

/// <summary>The Kitchen machine against the local server's Kitchen answers: a further step drops the bottom row on every reel, left to right.</summary>
public sealed class KitchenEndToEndTests : CascadeThemeServerTestBase
{
    private const int MaxSpins = 60;

    public KitchenEndToEndTests()
        : base(KitchenTheme.Definition(), new KitchenThemeGame(), "e2e-device-hash-kitchen")
    {
    }

    [Fact]
    public void AFurtherStepDropsTheBottomRow_FirstReelBeforeTheLast_AndTheSpinEndsOnTheServersGridAndBalance()
    {
        EnterAtLevel(26);
        var reels = Machine.ReelGroup!.ReelStripes;
        var dropping = false;
        var firstAheadOfLast = false;
        // Not every answer has a further step, so it spins until one drops a row. The limit turns
        // a run without one into a failure with its own message.
        for (var i = 0; i < MaxSpins && !dropping; i++)
        {
            SpinToTheEnd(() =>
            {
                // Row counts are compared only while the drop event is current; samples from other
                // events are ignored.
                if (GameEventsSystem.Instance!.Get().CurrentEvent is not KitchenRemoveLastRowEvent)
                {
                    return;
                }

                dropping = true;
                // One sample with the first reel ahead of the last is enough. The flag is kept
                // with an or, since the last reel catches up later and the comparison turns false
                // again.
                firstAheadOfLast |= ((KitchenReelStripe)reels[0]).RowsDropped > ((KitchenReelStripe)reels[4]).RowsDropped;
            });
            AssertGridIsTheServers();
        }

        Assert.True(dropping, "no answer dropped a row in " + MaxSpins + " spins");
        Assert.True(firstAheadOfLast, "the reels did not drop one after another from the left");
        var dropped = ((KitchenReelStripe)reels[0]).RowsDropped;
        Assert.True(dropped > 0);
        // The positive count above matters here, as equal counts alone would also hold if no reel
        // had dropped.
        Assert.All(reels, r => Assert.Equal(dropped, ((KitchenReelStripe)r).RowsDropped));
        Assert.All(reels, r => Assert.Equal(ReelStripeState.Idle, r.State));
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }
}
