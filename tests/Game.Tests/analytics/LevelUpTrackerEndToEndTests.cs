using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>
/// A level reached in the slot is reported to every service in its own terms: devtodev's level, AppsFlyer's level
/// achieved, the per-level event up to level 20 and the level-up collect.
/// </summary>
public sealed class LevelUpTrackerEndToEndTests : StartedGameTestBase
{
    public LevelUpTrackerEndToEndTests()
        : base("level-up-tracker-device")
    {
    }

    [Theory]
    [InlineData(3, new[] { "levelup_4", "popup:level_up:collect" })]
    [InlineData(19, new[] { "levelup_20", "popup:level_up:collect" })]
    [InlineData(20, new[] { "popup:level_up:collect" })]
    public void ALevelUp_IsReportedToEveryService_WithItsOwnEventOnlyUpToLevel20(int from, string[] named)
    {
        SpinIntoTheLevelUpPopup(from);
        var level = from + 1;
        var points = Models.User.Points.Value;

        Assert.Equal(level, Models.User.Level.Value);
        Assert.Equal(named, AnalyticsLines.Names("levelup_", "popup:level_up:"));
        if (level <= 20)
        {
            Assert.Equal(points.ToString(System.Globalization.CultureInfo.InvariantCulture), (string)AnalyticsLines.Parameters("levelup_" + level)["score"]!);
        }

        var collect = AnalyticsLines.Parameters("popup:level_up:collect");
        Assert.Equal(level, (int)collect["user_level"]!);
        Assert.Equal(Slot, (string)collect["slot_name"]!);
        var lines = AnalyticsLines.Read();
        Assert.Contains("devtodev levelUp level {\"level\":" + level + "}", lines);
        Assert.Contains("appsflyer richEvent af_level_achieved {\"af_level\":\"" + level + "\",\"af_score\":\"" + points + "\"}", lines);
    }
}
