/*
 * Calls the static rules of events and tournaments directly with small inputs, without a host or
 * server. The theory rows are the specification: each pairs an input with the exact key, text or
 * direction the client must produce. Only the rank test keeps state, feeding standings one by one
 * into a tab.
 */
using SlotClient.Contracts;
using SlotClient.Game.Events;
using SlotClient.Game.Gui.Panels.Tournaments;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Tests.Events;

/// <summary>The rules of the live-ops events and tournaments that need no running game: keys, countdown texts, prize shares, rank moves.</summary>
public sealed class EventRulesTests
{
    /// <summary>
    /// The type replaces the name for "xp_boost" and "all_slots", and a premium theme adds
    /// "_premium". "unlim_booster" keeps its name in spite of its type. The bundle is the key under
    /// "events/".
    /// </summary>
    [Theory]
    [InlineData("easter_boost_xp", "xp_boost", false, "xp_boost", "events/xp_boost")]
    [InlineData("whatever", "all_slots", true, "all_slots_premium", "events/all_slots_premium")]
    [InlineData("whatever", "all_slots", false, "all_slots", "events/all_slots")]
    [InlineData("unlim_booster_haldemor", "unlim_booster", false, "unlim_booster_haldemor", "events/unlim_booster_haldemor")]
    [InlineData("thursday", "", false, "thursday", "events/thursday")]
    [InlineData("", "", false, "", "")]
    public void AThemeKeyIsItsTypeForSharedClassesElseItsName(string name, string type, bool premium, string key, string bundle)
    {
        var theme = new Theme { Name = name, Type = type, IsPremium = premium };

        Assert.Equal(key, EventHelper.GetEventName(theme));
        Assert.Equal(bundle, EventHelper.GetThemeBundle(theme));
    }

    /// <summary>
    /// 3725 s is 1 h + 2 min + 5 s. Negative time shows as zero, and 90000 s is 86400 + 3600, so
    /// the text changes to days and hours.
    /// </summary>
    [Theory]
    [InlineData(3725, 3725, "01:02:05")]
    [InlineData(0, 0, "00:00:00")]
    [InlineData(-3, -3, "00:00:00")]
    [InlineData(90000, 90000, "1d 1h")]
    public void ACountdownLabelShowsAClockUnderADayElseDaysAndHours(int timeLeft, int remaining, string text) =>
        Assert.Equal(text, ExpirableEvent.FormatTimeLeft(timeLeft, remaining));

    [Theory]
    [InlineData(1_000_000, TournamentsPanel.FirstShare, "500K")]
    [InlineData(1_000_000, TournamentsPanel.SecondShare, "300K")]
    [InlineData(1_000_000, TournamentsPanel.ThirdToHundredthShare, "1K")]
    [InlineData(1_000_000, TournamentsPanel.UpToThreeHundredthShare, "500")]
    [InlineData(0, TournamentsPanel.FirstShare, "")]
    public void APrizePoolSplitsByPlace(long prize, float share, string text) =>
        Assert.Equal(text, TournamentsPanel.PrizeShare(prize, share));

    /// <summary>
    /// A smaller rank is better, so 7 then 5 is a rise. A single standing has nothing to compare
    /// with and gives None.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 5 }, DifDirections.Rise)]
    [InlineData(new[] { 5, 7 }, DifDirections.Fall)]
    [InlineData(new[] { 5, 5 }, DifDirections.None)]
    [InlineData(new[] { 4 }, DifDirections.None)]
    public void TheRankMoveComparesTheLastTwoStandings(int[] ranks, DifDirections direction)
    {
        var tab = new TournamentsTab();
        foreach (var rank in ranks)
        {
            tab.UpdateInfo(new TournamentInfo { type = "15m", myRank = rank });
        }

        Assert.Equal(direction, tab.GetPositionDif());
    }
}
