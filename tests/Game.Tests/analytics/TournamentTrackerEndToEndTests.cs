/*
 * Opens the tournaments panel in a slot, switches to another tab and closes it, then checks the
 * three log lines this adds. The player's level and win are written to the server before the slot
 * is entered, so the reported level and place are known. A mark taken before the first click
 * leaves earlier log lines out.
 */
using System.Text.Json.Nodes;
using SlotClient.Game.Analytics.Services;
using SlotClient.Game.Gui.Panels.Tournaments;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>The slot's tournaments panel reports its tabs with the shown round's type, players and the player's place.</summary>
public sealed class TournamentTrackerEndToEndTests : PlayerStateTestBase
{
    public TournamentTrackerEndToEndTests()
        : base("tournament-tracker-device")
    {
    }

    [Fact]
    public void OpeningChangingAndClosingTheTabs_AreReportedWithTheShownRound()
    {
        var me = MakeGuestOnServer();
        Write(store =>
        {
            store.Execute("UPDATE players SET level = 10 WHERE id = $id;", ("$id", me));
            // The upsert gives a win of 500 whether or not the guest already has a totals row.
            store.Execute("INSERT INTO play_totals (player_id, spins, bet, win) VALUES ($id, 1, 1, 500) ON CONFLICT (player_id) DO UPDATE SET win = 500;", ("$id", me));
            return 0;
        });
        EnterSlotFromLobby();
        RunUntil(() => TournamentsPanel.Instance is { IsEmpty: false }, 20);
        var panel = TournamentsPanel.Instance!;
        var mark = Lines().Count;

        Click(panel.ActivatePanelButton!.GameObject);
        Host.Step(2);
        Click(panel.Tabs[2].Button!.GameObject);
        Host.Step(2);
        Click(panel.ClosePanelButton!.GameObject);
        var lines = Lines().Skip(mark).Where(static line => line.StartsWith("devtodev custom tournaments:", StringComparison.Ordinal)).ToList();

        // The name is the third word of "devtodev custom name {json}", hence index 2.
        Assert.Equal(["tournaments:panel:open", "tournaments:changeTab", "tournaments:panel:close"], lines.Select(static line => line.Split(' ')[2]));
        var open = Parameters(lines[0]);
        Assert.Equal("15m", (string)open["tab"]!);
        Assert.Equal(10, (int)open["user_level"]!);
        Assert.Equal(1, (int)open["userPlace"]!);
        Assert.True((int)open["playerCount"]! >= 1);
        // The tab change names the tab switched to, and the close names the one still shown, so
        // both say "24h" after the opening's "15m".
        Assert.Equal("24h", (string)Parameters(lines[1])["tab"]!);
        Assert.Equal("24h", (string)Parameters(lines[2])["tab"]!);
    }

    /// <summary>
    /// A log not yet written reads as empty, so the mark can be taken at any time.
    /// </summary>
    private static List<string> Lines() =>
        File.Exists(AnalyticsLog.Path) ? [.. File.ReadAllLines(AnalyticsLog.Path)] : [];

    private static JsonObject Parameters(string line) => JsonNode.Parse(line[line.IndexOf('{', StringComparison.Ordinal)..])!.AsObject();
}
