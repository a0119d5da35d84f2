using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>
/// The mission hint that announces a new pack, when the old one runs out, reports its opening and its show button
/// without a mission. The hint of a completed mission is reported where its showing is tested.
/// </summary>
public sealed class MissionHintTrackerEndToEndTests : PlayerStateTestBase
{
    public MissionHintTrackerEndToEndTests()
        : base("mission-hint-tracker-e2e-device")
    {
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
