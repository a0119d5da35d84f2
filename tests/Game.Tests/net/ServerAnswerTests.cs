/*
 * Checks how raw server text becomes a ServerAnswer and what the model container then does with
 * it. Text goes through ServerAnswer.Parse, which reports failure in the answer and the log
 * instead of throwing, and the result goes to Models.UpdateModel, whose return value tells whether
 * it was accepted. The cases run from unreadable text, through an object without data and an empty
 * data object, to numbers of the wrong kind.
 */
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Tests.Net;

public sealed class ServerAnswerTests : NetTestBase
{
    /// <summary>
    /// Covers no text, plain text, an object cut off midway and valid JSON whose root is an array;
    /// the last shows that well-formed JSON is not enough.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("""{"success": true, "data": {"user": {"id": 1, "balance": 5""")]
    [InlineData("""[{"success": true}]""")]
    public void UnreadableAnswerIsReportedAndChangesNothing(string text)
    {
        var answer = ServerAnswer.Parse(text);

        Assert.Null(answer.Typed);
        Assert.False(answer.IsSuccess);
        Assert.StartsWith("Answer cannot be read: ", answer.Error);
        Assert.Contains(Logs.Lines, line => line.StartsWith("[ServerAnswer] Answer cannot be read: ", StringComparison.Ordinal));
        Assert.False(Models.UpdateModel(answer));
        // The id still reads -1, as before any user answer.
        Assert.Equal(-1, Models.User.UserId.Value);
    }

    [Fact]
    public void TruncatedAnswerInsideAFrameIsReportedWithoutFailingTheFrame()
    {
        // Starts as true so that the later false proves the posted action ran to its end.
        var updated = true;
        Host.Runtime.Dispatcher.Post(() => updated = Models.UpdateModel(ServerAnswer.Parse(Answer(""" "user": {"id": 1} """)[..^5])));

        Host.Step();

        Assert.False(updated);
        Assert.Equal(0, Host.Runtime.FailureCount);
        Assert.True(Logs.Contains("[ServerAnswer] Answer cannot be read"));
    }

    [Fact]
    public void AnswerWithoutDataIsRefusedAndAMissingSuccessReadsFalse()
    {
        var answer = ServerAnswer.Parse("""{"message": "maintenance", "time": 5}""");

        Assert.NotNull(answer.Typed);
        Assert.False(answer.IsSuccess);
        // The text has no success member, yet the typed form prints False for it.
        Assert.Equal("[message:maintenance, succ:False, time:5]", answer.Typed!.ToString());
        Assert.False(Models.UpdateModel(answer));
        Assert.True(Logs.Contains("[ModelContainer] Answer without a data object"));
    }

    [Fact]
    public void EmptyDataGivesDefaultSectionsAndLeavesTheModels()
    {
        var answer = ServerAnswer.Parse(Answer(string.Empty));
        var data = answer.Typed!.data!;

        Assert.Equal(0, data.user!.id);
        Assert.Empty(data.slotList!);
        Assert.Empty(data.offerList!);
        Assert.Empty(data.themeList!);
        Assert.Null(data.slot!.state);
        Assert.Null(data.slot.spinSteps);
        Assert.Null(data.lottery!.currentTicket);
        Assert.Equal(0, data.bundleList!._default);
        Assert.Empty(data.premium!.statusList);

        // Accepted even though nothing changes: true means the data object was there, not that a
        // model got new values.
        Assert.True(Models.UpdateModel(answer));
        Assert.Equal((-1, 100L), (Models.User.UserId.Value, Models.Slot.Bet.Value));
        Assert.Null(Models.Offer.OfferList);
        Assert.Equal(["fb_connect", "like_fan_page", "send_gifts"], Models.BannerList);
    }

    [Fact]
    public void FractionInAWholeNumberFieldIsCutAndTheAnswerStillMaps()
    {
        Feed(""" "user": {"id": 3, "balance": 1250.9, "level": 2}, "miniGame": {"coindoser": {"upTo": [100, 250.7]}} """);

        Assert.Equal(1250, Models.User.Balance.Value);
        // Fractions are dropped, not rounded (250.7 gives 250), and the mapper's list begins with
        // a 0 the answer did not send.
        Assert.Equal([0L, 100L, 250L], Models.CoinDoser.Mapper.upTo);
    }
}
