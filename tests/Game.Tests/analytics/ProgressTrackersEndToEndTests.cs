/*
 * Drives the tournaments panel and the missions popup from prepared server rows and reads what
 * they add to the analytics log. Each test writes its player's state before the game starts,
 * brings the screen to rest, notes the log's length as a mark and then clicks. Only lines after
 * the mark are examined, so events from start-up and loading cannot disturb the exact
 * expectations.
 */
using System.Text.Json.Nodes;
using SlotClient.Game.Analytics.Services;
using SlotClient.Game.Gui.Panels.Tournaments;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>The tournaments panel reports its tabs with the shown round's type, players and place; the missions popup its collect.</summary>
public sealed class ProgressTrackersEndToEndTests : PlayerStateTestBase
{
    public ProgressTrackersEndToEndTests()
        : base("progress-trackers-device")
    {
    }

    [Fact]
    public void OpeningChangingAndClosingTheTabs_AreReportedWithTheShownRound()
    {
        MakeTournamentGuestOnServer(level: 10, win: 500);
        EnterSlotFromLobby();
        RunUntil(() => TournamentsPanel.Instance is { IsEmpty: false }, 20);
        var panel = TournamentsPanel.Instance!;
        // The panel can be filled while its button is still hidden or locked, so both are waited
        // for before the click.
        RunUntil(() => panel.ActivatePanelButton is { GameObject.ActiveInHierarchy: true, IsLocked: false }, 30);
        Host.StepSeconds(1);
        var mark = Lines().Count;

        Click(panel.ActivatePanelButton!.GameObject);
        Host.Step(2);
        Click(panel.Tabs[2].Button!.GameObject);
        Host.Step(2);
        Click(panel.ClosePanelButton!.GameObject);
        var lines = Lines().Skip(mark).Where(static line => line.StartsWith("devtodev custom tournaments:", StringComparison.Ordinal)).ToList();

        // A line reads "devtodev custom name {json}", so splitting at spaces puts the event's name
        // at index 2.
        Assert.Equal(["tournaments:panel:open", "tournaments:changeTab", "tournaments:panel:close"], lines.Select(static line => line.Split(' ')[2]));
        var open = Parameters(lines[0]);
        Assert.Equal("15m", (string)open["tab"]!);
        Assert.Equal(10, (int)open["user_level"]!);
        Assert.Equal(1, (int)open["userPlace"]!);
        Assert.True((int)open["playerCount"]! >= 1);
        Assert.Equal("24h", (string)Parameters(lines[1])["tab"]!);
        Assert.Equal("24h", (string)Parameters(lines[2])["tab"]!);
    }

    [Fact]
    public void CollectingTheMissionsReward_IsReportedWithThePlayersLevel()
    {
        var guest = MakeGuestOnServer();
        Write(store =>
        {
            store.Execute("UPDATE players SET level = 7 WHERE id = $id;", ("$id", guest));
            // The totals are high and the pack's three bases are 0, which is the state in which
            // the collect button is awaited below.
            store.Execute("INSERT INTO play_totals (player_id, spins, bet, win) VALUES ($id, 60, 1000000000, 1000000000);", ("$id", guest));
            store.Execute(
                "INSERT INTO mission_packs (player_id, started, expires, spins_base, bet_base, win_base, collected) VALUES ($id, $now, $end, 0, 0, 0, 0);",
                ("$id", guest), ("$now", ServerNow), ("$end", ServerNow + 3600));
            return 0;
        });
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => Models.MissionsPack.MissionList is { Count: 3 }, 10);
        Click("CenterContent/MissionButton/Button");
        RunUntil(() => SlotClient.Game.Gui.Popups.MissionPopup.Instance is { IsActive: true }, 10);

        // The pack's collect comes once the done missions' toggles have played.
        RunUntil(() => Host.Find("MissionPopup/Window/Content/CollectButton") is { ActiveInHierarchy: true }, 5);
        // The steps let the popup settle before the mark is taken, so the collect's line is the
        // only mission line expected after it.
        Host.Step(30);
        var mark = Lines().Count;

        Click("MissionPopup/Window/Content/CollectButton");
        Host.Step(2);

        Assert.Equal(["devtodev custom mission:popup:collect {\"user_level\":7}"], Lines().Skip(mark).Where(static line => line.StartsWith("devtodev custom mission:", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The log may not exist before the first record; that counts as no lines, which makes a mark
    /// of 0.
    /// </summary>
    private static List<string> Lines() =>
        File.Exists(AnalyticsLog.Path) ? [.. File.ReadAllLines(AnalyticsLog.Path)] : [];

    /// <summary>
    /// Parses from the first brace to the end of the line, so the line must carry a JSON object.
    /// </summary>
    private static JsonObject Parameters(string line) => JsonNode.Parse(line[line.IndexOf('{', StringComparison.Ordinal)..])!.AsObject();
}
