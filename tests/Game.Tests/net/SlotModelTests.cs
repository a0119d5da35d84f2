/*
 * Checks how the slot model takes in a slot answer and how the bet and the spin steps behave
 * afterwards. State builds the JSON of a slot with its bet list, Feed hands it to the models, and
 * the tests read Models.Slot. Feeding a state selects a bet from its list, which the increment and
 * decrement calls then move along. Spin steps arrive beside the state, and SpinSteps plays them
 * one at a time through GetCurrentSpin and NextSpin.
 */
using R3;
using SlotClient.Contracts;

namespace SlotClient.Game.Tests.Net;

public sealed class SlotModelTests : NetTestBase
{
    /// <summary>
    /// Writes the comma only when there are members, so an empty string still gives valid JSON. The
    /// two closing braces end the state and then the slot, which the spin test relies on when it
    /// cuts off the last one.
    /// </summary>
    private static string State(string members, string bets = "[100, 200, 300]") =>
        """ "slot": {"slotName": "dogs", "state": {""" + members + (members.Length > 0 ? ", " : string.Empty) + "\"betList\": " + bets + "}}";

    /// <summary>
    /// The bet chosen is the list entry with the smallest distance to lastBet: 151 is 49 from 200
    /// but 51 from 100, so 200 wins, while 149 falls to 100. A value above the list, such as 500,
    /// ends at the top entry.
    /// </summary>
    [Theory]
    [InlineData("\"lastBet\": 250", 200)] // 200 and 300 are as near; the earlier one wins
    [InlineData("\"lastBet\": 500", 300)]
    [InlineData("\"lastBet\": 300", 300)]
    [InlineData("\"lastBet\": 200", 200)]
    [InlineData("\"lastBet\": 151", 200)]
    [InlineData("\"lastBet\": 149", 100)]
    [InlineData("", 100)] // a missing last bet reads as 1
    public void StateChoosesTheNearestBetOfItsList(string lastBet, long expected)
    {
        Feed(State(lastBet));

        Assert.Equal(expected, Models.Slot.Bet.Value);
    }

    [Fact]
    public void StateFillsTheSlotAndTheMechanicsIncludingTheRawOnlyShapes()
    {
        Feed(State("""
            "lastBet": 200, "freeSpins": 2, "freeSpinsTotal": 10, "hasBonus": true, "payout": 900, "spinCount": 17,
            "nextSlot": "cats", "reels": [[1, 2, 3], [4, 5, 6]],
            "mechanics": {"lockedIcons": [[0, 5], [3, 7]], "filledReels": {"general": [1, 2], "freespins": [3]},
                          "iconsCollected": {"a": 1, "b": 2}, "freeSpinsTable": {"x3": 10, "x2": 5},
                          "elementsBalance": {"fire": 0.5, "water": 1, "terra": 0, "wind": 2}, "mafiaIconsCollected": 4,
                          "wildList": [{"reelId": 1, "multiplier": 2}]}
            """));

        var slot = Models.Slot;
        Assert.Equal((2, true, 900L, 17, "cats"), (slot.Freespins.Value, slot.HasBonus.Value, slot.Payout.Value, slot.AmountSpins.Value, slot.NextSlot));
        // The fed state has no progress member, so the model shows -1 rather than 0.
        Assert.Equal(-1f, slot.Progress.Value);
        Assert.Equal([[1, 2, 3], [4, 5, 6]], slot.Reels);

        var mechanics = slot.Mechanics!;
        // The fed JSON has no member of this name, so the 2 is not simply copied from a field
        // called that.
        Assert.Equal(2, mechanics.freeSpinsLockedIcon);
        Assert.Equal([new IconPosition(0, 5), new IconPosition(3, 7)], mechanics.lockedIcons);
        // The JSON key is filledReels while the C# member is feeledReels; renaming either alone
        // would break the mapping.
        Assert.Equal([1, 2], mechanics.feeledReels!.general);
        Assert.Equal([3], mechanics.feeledReels.freespins);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, mechanics.iconsCollected);
        // Compared as a sequence, so the order sent by the server, x3 before x2, must survive.
        Assert.Equal([new("x3", 10), new KeyValuePair<string, int>("x2", 5)], mechanics.freeSpinsTable);
        Assert.Equal(2f, mechanics.elementsBalance!.wind);
        Assert.Equal(4, mechanics.mafiaIconsCollected);
        Assert.Equal(2, Assert.Single(mechanics.wildList!).multiplier);
        Assert.Null(mechanics.specialGame);
    }

    [Fact]
    public void BetMovesUpAndDownTheListAndDropsAnInsertedBetWhenLeavingIt()
    {
        Feed(State("\"lastBet\": 300"));
        var slot = Models.Slot;
        var notified = new List<long>();
        // Subscribing delivers the current bet at once, which is why 300 heads the expected list
        // although no move produced it.
        using var subscription = slot.Bet.Subscribe(notified.Add);

        Assert.False(slot.IncrementBet());
        Assert.True(slot.DecrementBet());
        Assert.True(slot.DecrementBet());
        Assert.False(slot.DecrementBet());
        // Two successful moves give two further values; the refused moves at either end of the
        // list publish nothing.
        Assert.Equal([300L, 200L, 100L], notified);
        Assert.True(slot.IsMaxBet is false);

        Feed(State("\"lastBet\": 100", "[100, 200]"));
        slot.SetBetAndNotify(150);
        // Inserts the current bet of 150 at its sorted place, so the bet has to be set before this
        // call.
        slot.AddNonexistentBetInBetsList();
        Assert.Equal([100L, 150L, 200L], slot.BetsList);
        Assert.True(slot.NonexistentBet);

        // Moves from 150 to the next entry, 200, and takes the inserted 150 out of the list on
        // leaving it.
        Assert.True(slot.IncrementBet());
        Assert.Equal([100L, 200L], slot.BetsList);
        Assert.Equal(200, slot.Bet.Value);
        Assert.True(slot.IsMaxBet);
        // The total is 30 times the bet: 200 × 30 = 6000.
        Assert.Equal(6000, slot.TotalBet);
    }

    [Fact]
    public void SpinAnswerQueuesItsStepsAndReplacesStepsLeftFromTheLastOne()
    {
        // Cuts the slot's closing brace so that spinSteps can follow as a sibling of state; the
        // appended text ends with the brace that closes the slot again.
        Feed(State("\"lastBet\": 100").TrimEnd()[..^1] + """
            , "spinSteps": [
                {"reels": [[7, 7, 7], [1, 2, 3]], "payout": 0, "payLines": []},
                {"reels": [[7, 1, 2], [7, 4, 5]], "payout": 600,
                 "payLines": [{"id": 3, "icon": 7, "iconsCount": 5, "multiplier": 20, "reverse": false, "positions": [1, 1, 1, 1, 1]}]},
                {"reels": [[3, 3, 3], [3, 3, 3]], "payout": 50, "payLines": []}]}
            """);

        var steps = Models.Slot.SpinSteps;
        var first = steps.GetCurrentSpin();
        Assert.Equal((0, 0L, 3, 3), (first.Index, first.Payout, steps.GetSpinCount(), steps.RealSpinCount));
        Assert.False(first.CheckFiveInRow());
        // Reel 0 of the first step is 7, 7, 7, while reel 1 is 1, 2, 3 and so fails the same
        // check.
        Assert.True(first.IsSameIcons(0, 7));
        Assert.False(first.IsSameIcons(1, 7));
        Assert.False(steps.IsLastStep());

        steps.NextSpin();
        var second = steps.GetCurrentSpin();
        Assert.Equal((1, 600L), (second.Index, second.Payout));
        Assert.True(second.CheckFiveInRow());
        // The printed payout is the line's multiplier, 20, not the step's payout of 600.
        Assert.Equal("Line #3, icons: 5. [1,1,1,1,1]; Payout: 20, reverse : False", second.Paylines[0].ToString());
        Assert.Equal([[7, 1, 2], [7, 4, 5]], second.Reels);
        Assert.Equal(3, Models.Slot.SpinResults!.Count);

        // One step is still queued when the next spin answer arrives; only the new answer's steps are staged.
        Feed(""" "slot": {"spinSteps": [{"reels": [[9]], "payout": 10, "payLines": []}, {"reels": [[8]], "payout": 20, "payLines": []}]} """);

        // The steps object fetched before the second answer is still the live one: its index
        // restarts at 0 and its count is the new 2.
        Assert.Equal((0, 10L, 2), (steps.GetCurrentSpin().Index, steps.GetCurrentSpin().Payout, steps.GetSpinCount()));
        steps.NextSpin();
        Assert.Equal(20, steps.GetCurrentSpin().Payout);
        Assert.True(steps.IsLastStep());

        // A slot object without a state keeps the slot's bet, free spins and mechanics.
        Assert.Equal(100, Models.Slot.Bet.Value);
        Assert.NotNull(Models.Slot.Mechanics);
    }
}
