using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>
/// The mission hint reports its opening and its show button: with the mission it names after the spin that completes
/// it, and as an update without a mission when the pack runs out and a new one comes.
/// </summary>
public sealed class MissionHintTrackerEndToEndTests : PlayerStateTestBase
{
    public MissionHintTrackerEndToEndTests()
        : base("mission-hint-tracker-e2e-device")
    {
    }

    [Fact]
    public void TheHintOfACompletedMission_ReportsTheMission_WithUpdatedFalse()
    {
        // One spin short of the pack's fifty spins.
        var guest = MakeGuestOnServer();
        Write(store =>
        {
            store.Execute("INSERT INTO play_totals (player_id, spins, bet, win) VALUES ($id, 49, 0, 0);", ("$id", guest));
            store.Execute(
                "INSERT INTO mission_packs (player_id, started, expires, spins_base, bet_base, win_base, collected) VALUES ($id, $now, $end, 0, 0, 0, 0);",
                ("$id", guest), ("$now", ServerNow), ("$end", ServerNow + 3600 * 20));
            return 0;
        });
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => MissionHint.Current is { Body.ActiveSelf: false }, 20);
        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null && Machine.IsSpinOver && Machine.CanSpin(), 20);
        LobbyGreeting.CloseGreetings(Host);

        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => MissionHint.Current is { IsOpen: true }, 30);
        var hint = MissionHint.Current!;
        RunUntil(() => AnalyticsLines.Names("mission:hint:open").Count == 1, 5);
        Host.Step(20);
        Click(hint.ShowButton!.GameObject);
        RunUntil(() => AnalyticsLines.Names("mission:hint:show").Count == 1, 5);

        foreach (var name in new[] { "mission:hint:open", "mission:hint:show" })
        {
            var sent = AnalyticsLines.Parameters(name);
            // devtodev takes the texts before the 32-bit values.
            Assert.Equal(["missionType", "missionSubject", "missionUpdated", "user_level"], sent.Select(static pair => pair.Key));
            Assert.Equal(Models.User.Level.Value, (int)sent["user_level"]!);
            Assert.Equal("spins", (string)sent["missionType"]!);
            Assert.Equal(hint.Mission!.subject, (string?)sent["missionSubject"]);
            Assert.Equal("false", (string)sent["missionUpdated"]!);
        }
    }

    [Fact]
    public void TheHintOfANewPack_ReportsNoMission_WithUpdatedTrue()
    {
        var guest = MakeGuestOnServer();
        Write(store => store.Execute(
            "INSERT INTO mission_packs (player_id, started, expires, spins_base, bet_base, win_base, collected) VALUES ($id, $now, $end, 0, 0, 0, 0);",
            ("$id", guest), ("$now", ServerNow - 3600), ("$end", ServerNow + 20)));
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);

        RunUntil(() => MissionHint.Current is { IsOpen: true }, 60);
        RunUntil(() => AnalyticsLines.Names("mission:hint:open").Count == 1, 5);
        Host.Step(20);
        Click(MissionHint.Current!.ShowButton!.GameObject);
        RunUntil(() => AnalyticsLines.Names("mission:hint:show").Count == 1, 5);

        foreach (var name in new[] { "mission:hint:open", "mission:hint:show" })
        {
            var sent = AnalyticsLines.Parameters(name);
            Assert.Equal(["missionUpdated", "user_level"], sent.Select(static pair => pair.Key));
            Assert.Equal(Models.User.Level.Value, (int)sent["user_level"]!);
            Assert.Equal("true", (string)sent["missionUpdated"]!);
        }
    }
}
