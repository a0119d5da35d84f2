/*
 * Feeds jackpot answers to the models and checks the pot list, the shown win and the notifications
 * about a taken win. Jackpot builds the answer's members around a given win, and FeedJackpotAnswer
 * wraps and parses them, then updates the container before the jackpot model.
 */
using R3;
using SlotClient.Contracts;

namespace SlotClient.Game.Tests.Net;

public sealed class JackpotModelTests : NetTestBase
{
    /// <summary>
    /// The taken win goes in as raw JSON, so it must be a complete value; the last brace closes the
    /// jackpot object.
    /// </summary>
    private static string Jackpot(string taken) => """
        "jackpot": {"list": [{"slot": "dogs", "potList": [{"name": "major", "finish": 10, "current": 5000000000, "speed": 7, "minBet": 300}]},
                             {"slot": "vip", "potList": []}],
                    "show": {"type": "minor", "sum": 900, "user": "Ann", "slot": "cats"},
                    "taken": 
        """ + taken + "}";

    // The jackpot request and the spin request update the jackpot model after the container has taken the answer.
    private void FeedJackpotAnswer(string dataMembers)
    {
        var answer = Game.Net.Json.ServerAnswer.Parse(Answer(dataMembers));
        Models.UpdateModel(answer);
        Models.Jackpot.UpdateModel(answer.Typed!.data!, answer.Raw);
    }

    [Fact]
    public void JackpotListReplacesThePotsAndAnIdenticalWinNotifiesOnce()
    {
        var taken = new List<JackpotWinnerInfo>();
        // Skip(1) drops the value handed over on subscribing, so the list holds only what the
        // answers change.
        using var subscription = Models.Jackpot.Taken.Skip(1).Subscribe(taken.Add);
        const string Win = """{"type": "major", "sum": 5000000000, "user": "me", "slot": "dogs"}""";

        FeedJackpotAnswer(Jackpot(Win));
        // The same win comes twice, yet the list must hold one entry: an equal value does not
        // notify again.
        FeedJackpotAnswer(Jackpot(Win));

        var pots = Models.Jackpot.JackpotSlotList.Value!;
        Assert.Equal(["dogs", "vip"], pots.Select(p => p.slot));
        Assert.Equal(5_000_000_000L, pots[0].potList![0].current);
        Assert.Equal(("minor", 900L), (Models.Jackpot.Show.Value.type, Models.Jackpot.Show.Value.sum));
        Assert.Equal(new JackpotWinnerInfo { type = "major", sum = 5_000_000_000, user = "me", slot = "dogs" }, Assert.Single(taken));

        // Another type and sum make a different win, so this one does notify.
        FeedJackpotAnswer(Jackpot("""{"type": "mini", "sum": 10, "user": "me", "slot": "dogs"}"""));
        Assert.Equal(2, taken.Count);
    }

    [Fact]
    public void SpinAnswerWithoutJackpotLeavesItAndAnEmptyListReplacesIt()
    {
        FeedJackpotAnswer(Jackpot("{}"));

        // With no jackpot member the two pots from before stay, while a present but empty list,
        // fed next, removes them.
        FeedJackpotAnswer(""" "slot": {"spinSteps": []} """);
        Assert.Equal(2, Models.Jackpot.JackpotSlotList.Value!.Count);

        FeedJackpotAnswer(""" "jackpot": {"list": []} """);
        Assert.Empty(Models.Jackpot.JackpotSlotList.Value!);
    }
}
