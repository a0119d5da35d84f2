/*
 * Plays a high-roller event through in the regular slot: its two bets appear in the list, one is
 * played, and both go after the event ends. The order matters, because the bets leave only once
 * the closing popup is confirmed and the state is read again, not at the moment the event
 * disappears. The theories check the merging and removing of bets on bare arrays, apart from any
 * running client.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Events;
using SlotClient.Game.Events.HighRoller;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Connection;

namespace SlotClient.Game.Tests.Events.Rules;

/// <summary>The high-roller bets join the regular slot's bets while the event runs and go once it ends and the state is read again.</summary>
public sealed class HighRollerEndToEndTests : RuleEventsTestBase
{
    public HighRollerEndToEndTests()
        : base("high-roller-device")
    {
    }

    [Fact]
    public void HighBetsAreAddedWhileTheEventRuns_AndRemovedAfterTheStateIsReadAgain()
    {
        // The event ends 45 seconds from now, so the greeting, the slot entry and the spin at the
        // high bet all have to happen within that time.
        Schedule("highroller", "highroller", ["betmodifier", "slotbottompanel"], ServerNow + 45, """{"betList":[15000,25000]}""");
        StartIntoTheLobby();
        Assert.True(GreetUntil<PopupHighRoller>(), "the high bets were announced in the lobby");
        EnterTheSlotAfterTheGreetings();
        var regular = Models.Slot.BetsList!.Where(bet => bet < 15_000).ToArray();
        // The two extra entries must be exactly the event's bets. This holds only while the
        // level's own list stays below 15,000, where the filter above cuts.
        Assert.Equal(Models.Slot.BetsList!.Count, regular.Length + 2);
        Assert.Equal([.. regular, 15_000, 25_000], Models.Slot.BetsList);
        var decoration = BottomPanelGui.Instance!.Transform.FindDeep(EventHighRoller.TotalBetAsset)!.GetComponent<TotalBetDecoration>()!;
        var hint = BottomPanelGui.Instance.Transform.FindDeep(EventHighRoller.HintAsset)!.GetComponent<MaxBetHint>()!;
        Assert.False(decoration.IsShown);

        // The first press only moves the bet to 25,000, the top of the merged list, and does not
        // spin.
        Click(BottomPanelGui.Instance.MaxbetButton!.GameObject);
        RunUntil(() => Models.Slot.Bet.Value == 25_000, 5);

        Assert.True(decoration.IsShown, "a high bet carries the total-bet decoration");
        Assert.True(hint.IsShown, "the first max bet hints at the high bets");

        // The player plays at the high bet: the second max-bet press spins, and the server takes it.
        Host.StepSeconds(1);
        // The balance is read before the press, so a later change shows that the spin was charged
        // or paid. The absent OopsPopup then shows that the server did not refuse the bet.
        var balance = Models.User.Balance.Value;
        Click(BottomPanelGui.Instance.MaxbetButton!.GameObject);
        RunUntil(() => Models.User.Balance.Value != balance, 30);
        CloseQueuedPopups(until: () => Machine.IsSpinOver);
        Assert.Null(Host.FindComponent<OopsPopup>());

        RunUntil(() => EventHelper.Instance!.GetEventByName("highroller") is null, 60);
        CloseQueuedPopups(until: () => Host.FindComponent<EventIsOverPopup>() is { IsActive: true });
        Host.Step(30);
        Click(Host.FindComponent<EventIsOverPopup>()!.Transform.FindDeep("OkButton")!.GameObject);
        RunUntil(() => Models.Slot.BetsList is { } bets && !bets.Contains(25_000), 15);

        // The big spin raised the level, whose list the high bets had joined; what is left is that level's own list.
        Assert.DoesNotContain(15_000, Models.Slot.BetsList!);
        Assert.DoesNotContain(25_000, Models.Slot.BetsList!);
        // The bet had been 25,000, which is no longer in the list, so it has to land on the
        // highest bet that remains.
        Assert.Equal(Models.Slot.BetsList![^1], Models.Slot.Bet.Value);
    }

    /// <summary>
    /// The second case merges bets that are already there and changes nothing, so merging twice is
    /// harmless. The third has unsorted input with 5000 twice and still gives a sorted list without
    /// repeats.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1000, 5000, 10000 }, new long[] { 20000, 50000 }, new long[] { 1000, 5000, 10000, 20000, 50000 })]
    [InlineData(new long[] { 1000, 5000, 10000, 20000, 50000 }, new long[] { 20000, 50000 }, new long[] { 1000, 5000, 10000, 20000, 50000 })]
    [InlineData(new long[] { 5000, 1000, 5000 }, new long[] { 50000, 20000 }, new long[] { 1000, 5000, 20000, 50000 })]
    public void MergingTheHighBetsKeepsEachOnceInOrder(long[] bets, long[] high, long[] merged) =>
        Assert.Equal(merged, EventHighRoller.MergeBets(bets, high));

    /// <summary>
    /// Removal also drops repeats: 1000, 1000, 20000 without 20000 leaves a single 1000.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1000, 5000, 10000, 20000, 50000 }, new long[] { 20000, 50000 }, new long[] { 1000, 5000, 10000 })]
    [InlineData(new long[] { 1000, 1000, 20000 }, new long[] { 20000 }, new long[] { 1000 })]
    public void TakingTheHighBetsAwayLeavesTheRegularOnes(long[] bets, long[] high, long[] kept) =>
        Assert.Equal(kept, EventHighRoller.RemoveBets(bets, high));
}
