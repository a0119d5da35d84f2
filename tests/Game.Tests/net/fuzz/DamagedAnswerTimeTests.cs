using SlotClient.Game.Frame.Core;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Bonuses;

namespace SlotClient.Game.Tests.Net.Fuzz;

/// <summary>
/// A recorded log-in or bonus answer whose "time" is damaged, then a valid one, through the real request handlers and
/// models: a time that cannot be a server time is ignored with one warning (the server clock keeps its offset, the
/// timers count on it), and the valid answer after it leaves the clock and every bonus countdown as the player must
/// see them.
/// </summary>
public sealed class DamagedAnswerTimeTests : TransportTestBase
{
    private const string DeviceHash = "answer-time-device";
    private const string Warning = "[ServerAnswer] Answer time";

    // The recorded answers' time and their timers: the hourly bonus an hour away, the daily wheel, the free mini-game
    // and the regular bonus ready.
    private const long RecordedTime = 1_798_397_594;
    private const string RecordedTimeMember = "\"time\":1798397594";
    private const int HourlyLeft = 3600;

    /// <summary>The valid answer after the damaged one comes a minute later.</summary>
    private const long ValidTime = RecordedTime + 60;

    public DamagedAnswerTimeTests()
    {
        // The device clock stands still: any change of the clock comes from the answers.
        Host.FrameSeconds = 0;
        Handle(AnswerSeeds.Authorisation, AnswerSeeds.Load(AnswerSeeds.Authorisation));
        Assert.Equal(RecordedTime, TimeHelpers.GetTimeNow());
    }

    /// <summary>The damaged "time" member(s), and the time the answer is read with (none when it is ignored).</summary>
    public static TheoryData<string, string, long?> DamagedTimes { get; } = new()
    {
        { AnswerSeeds.Authorisation, "\"time\":1798397594,\"time\":9223372036854775807", null }, // a repeated key: the last one counts
        { AnswerSeeds.Authorisation, "\"time\":9223372036854775807,\"time\":1798397594", RecordedTime },
        { AnswerSeeds.Authorisation, "\"time\":9223372036854775807", null },
        { AnswerSeeds.Authorisation, "\"time\":-1", null },
        { AnswerSeeds.Authorisation, "\"time\":0", null },
        { AnswerSeeds.Authorisation, "\"time\":1798397594.5", null },
        { AnswerSeeds.Authorisation, "\"time\":1e400", null },
        { AnswerSeeds.Authorisation, "\"time\":253402300800", null }, // the first second of the year 10000
        { AnswerSeeds.Authorisation, "\"time\":\"1798397594\"", null },
        { AnswerSeeds.Authorisation, "\"time\":\"NaN\"", null },
        { AnswerSeeds.Authorisation, "\"time\":{\"s\":1798397594}", null },
        { AnswerSeeds.Authorisation, "\"time\":1900000000", 1_900_000_000 }, // wrong, but it could be real: taken
        { AnswerSeeds.BonusInfo, "\"time\":1798397594,\"time\":9223372036854775807", null },
        { AnswerSeeds.BonusInfo, "\"time\":-1", null },
        { AnswerSeeds.BonusInfo, "\"time\":0", null },
        { AnswerSeeds.BonusInfo, "\"time\":1798397594.5", null },
        { AnswerSeeds.BonusInfo, "\"time\":\"NaN\"", null },
        { AnswerSeeds.BonusInfo, "\"time\":1900000000", 1_900_000_000 },
    };

    [Theory]
    [MemberData(nameof(DamagedTimes))]
    public void ADamagedTimeIsIgnoredWithOneWarning_AndTheValidAnswerAfterItSetsEveryTimerBack(string answer, string damagedTime, long? readAs)
    {
        var recorded = AnswerSeeds.Load(answer);
        Assert.Contains(RecordedTimeMember, recorded, StringComparison.Ordinal);
        var isLogIn = answer == AnswerSeeds.Authorisation;

        Handle(answer, recorded.Replace(RecordedTimeMember, damagedTime, StringComparison.Ordinal));

        var clock = isLogIn && readAs is { } taken ? taken : RecordedTime;
        Assert.Equal(readAs is null ? 1 : 0, Logs.Lines.Count(line => line.Contains(Warning, StringComparison.Ordinal)));
        Assert.Equal(clock, TimeHelpers.GetTimeNow());
        AssertCountdowns(clock);
        if (!isLogIn)
        {
            Assert.Equal(readAs ?? clock, Models.Bonus.HourlyBonusModel.CurrentTime);
        }

        Handle(answer, recorded.Replace(RecordedTimeMember, "\"time\":" + ValidTime, StringComparison.Ordinal));

        clock = isLogIn ? ValidTime : RecordedTime;
        Assert.Equal(clock, TimeHelpers.GetTimeNow());
        AssertCountdowns(clock);
        if (!isLogIn)
        {
            Assert.Equal(ValidTime, Models.Bonus.HourlyBonusModel.CurrentTime);
        }
    }

    /// <summary>What the panels show: every timer's seconds to go on the server clock, and its time on that clock.</summary>
    private void AssertCountdowns(long clock)
    {
        var bonus = Models.Bonus;
        Assert.Equal(
            (HourlyLeft, clock + HourlyLeft, clock, clock, clock),
            (bonus.HourlyLeft.Value, (long)bonus.HourlyTimestamp.Value, (long)bonus.DailyTimestamp.Value, (long)bonus.NextFreeMiniGameTimestamp.Value, (long)bonus.RegularTimestamp.Value));
        Assert.Equal(HourlyLeft, bonus.HourlyTimestamp.Value - TimeHelpers.GetTimeNow());
    }

    /// <summary>Hands the text to a new request of that answer's kind inside a frame, as the transport does.</summary>
    private void Handle(string answer, string text)
    {
        Action<string> handler = answer == AnswerSeeds.Authorisation
            ? new AuthRequest(DeviceHash, LoginType.Guest, null).ResultHandler
            : new BonusInfoRequest().ResultHandler;
        Host.Runtime.Dispatcher.Post(() => handler(text));
        Host.Step();
    }
}
