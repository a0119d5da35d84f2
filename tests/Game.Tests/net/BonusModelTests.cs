/*
 * Feeds answer fragments to the models and checks the bonus state they leave: countdowns,
 * timestamps, wheels, mini-games and the formatted daily time. BonusInfo is the full starting
 * state; the second test feeds a smaller answer on top of it to show which values survive.
 * Expected timestamps are built from the device time read before the feed, so that reading has to
 * come first.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Tests.Net;

public sealed class BonusModelTests : NetTestBase
{
    /// <summary>
    /// Holds members without enclosing braces, as Feed expects. The timer values differ from one
    /// another, so a mixed-up countdown shows; daily is 90061 s, a day, an hour, a minute and a
    /// second.
    /// </summary>
    private const string BonusInfo = """
        "user": {"id": 42, "timer": {"hourly": 3600, "daily": 90061, "minigame": 60, "regular": 120}},
        "bonus": {
            "hourly": {"prize": 0, "regular": 700,
                       "info": {"period": 3600, "finishAt": 1767272400, "prize": 5000, "speed": 1.5, "doubleHourly": true, "min": 10}},
            "daily": {"red": {"position": 1, "sum": 100, "sectorList": [50, 100, 150], "values": [100]},
                      "yellow": {"position": 2, "sum": 300, "sectorList": [100, 200, 300], "values": [300],
                                 "progressbar": [[1, "x2"], [5, "x3"]], "progressbarValue": 4},
                      "blue": {}, "total": 900, "paid": 1},
            "minigame": {"period": 60, "list": {"lotto": {"type": "lotto", "title": "Lotto", "available": true, "level": 5},
                                                "scratch": {"type": "scratch", "available": false, "level": 8}}}}
        """;

    [Fact]
    public void BonusInfoGivesCountdownsTimestampsAndTheWheels()
    {
        var now = DeviceNow;
        Feed(BonusInfo);

        var bonus = Models.Bonus;
        // A timestamp is the device time plus the seconds left, so the exact match needs a device
        // clock that stands still during Feed.
        Assert.Equal((3600, now + 3600), (bonus.HourlyLeft.Value, (long)bonus.HourlyTimestamp.Value));
        Assert.Equal((90061, now + 90061), (bonus.DailyLeft.Value, (long)bonus.DailyTimestamp.Value));
        Assert.Equal((60, now + 60), (bonus.NextFreeMiniGameLeft.Value, (long)bonus.NextFreeMiniGameTimestamp.Value));
        Assert.Equal((120, now + 120), (bonus.RegularLeft.Value, (long)bonus.RegularTimestamp.Value));
        // Comes from the prize inside "info"; the "prize" beside it is 0.
        Assert.Equal(5000, bonus.HourlyPrizeSize.Value);
        // The expected current time lies one period before finishAt: 1767272400 - 3600 =
        // 1767268800.
        Assert.Equal((700L, 1_767_268_800L, 1.5), (bonus.HourlyBonusModel.Regular, bonus.HourlyBonusModel.CurrentTime, bonus.HourlyBonusModel.HourlyInfo!.speed));

        var daily = bonus.DailyBonusModel;
        Assert.Equal((900L, 1L), (daily.TotalWin, daily.PaidCount));
        var yellow = daily.GetWheelModel(WheelType.Yellow)!;
        // The position counts from zero: index 2 of [100, 200, 300] is 300, the same as the
        // wheel's sum.
        Assert.Equal((2, 300L, 4), (yellow.WinIndex, yellow.WinPayout, yellow.ProgressBarValue));
        // Numbers in the progress bar pairs are kept as text, so 1 becomes "1".
        Assert.Equal([["1", "x2"], ["5", "x3"]], yellow.ProgressBar);
        // The red wheel's answer has no progress bar, which gives an empty list and not null.
        Assert.Empty(daily.RedWheel.ProgressBar);
        Assert.Equal([50L, 100L, 150L], daily.RedWheel.Sectors);

        Assert.Equal(5, bonus.MiniGameInfoModel.GetMiniGameByType("lotto")!.level);
        Assert.False(bonus.MiniGameInfoModel.GetMiniGameByType("scratch")!.available);
        Assert.Null(bonus.MiniGameInfoModel.GetMiniGameByType("pachinko"));
    }

    [Fact]
    public void AnswerWithoutUserKeepsTheTimersButStillTellsTheHelpers()
    {
        var updates = 0;
        void Count() => updates++;
        BonusModel.BonusModelUpdated += Count;
        try
        {
            var now = DeviceNow;
            Feed(BonusInfo);
            // Moves the clock between the two answers; timers wrongly restarted by the second one
            // would end at now + 3630.
            Host.StepSeconds(30);
            Feed(""" "bonus": {"hourly": {"regular": 0, "info": {"prize": 6000}}} """);

            var bonus = Models.Bonus;
            Assert.Equal((3600, now + 3600), (bonus.HourlyLeft.Value, (long)bonus.HourlyTimestamp.Value));
            // The 0 in the second answer does not replace the earlier 700, while the new prize of
            // 6000 does take effect.
            Assert.Equal(700, bonus.HourlyBonusModel.Regular);
            Assert.Equal(6000, bonus.HourlyPrizeSize.Value);
            // One update per answer, including the one without a user record.
            Assert.Equal(2, updates);
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this test.
            BonusModel.BonusModelUpdated -= Count;
        }
    }

    [Theory]
    [InlineData(0, "00 : 00 : 00")]
    [InlineData(59, "00 : 00 : 59")]
    [InlineData(3661, "01 : 01 : 01")]
    [InlineData(90061, "01 : 01 : 01")] // a whole day wraps
    public void DailyLeftShowsHoursMinutesAndSecondsOfTheDay(int dailyLeft, string expected)
    {
        // The appended braces close the timer and the user. 3661 s is 1 h, 1 min and 1 s; 90061 s
        // is 86400 more and shows the same text.
        Feed(""" "user": {"id": 1, "timer": {"daily": """ + dailyLeft + "}}");

        Assert.Equal(expected, Models.Bonus.GetDailyLeft());
    }
}
