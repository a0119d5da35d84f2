using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;
using SlotClient.Game.Tests.Analytics;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State.Missions;

/// <summary>The hint of a mission the server reports done, from the spin that completes it to the missions popup.</summary>
public sealed class MissionHintEndToEndTests : PlayerStateTestBase
{
    public MissionHintEndToEndTests()
        : base("mission-hint-e2e-device")
    {
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSpinThatCompletesAMissionShowsItsHint_WhoseButtonOpensTheMissionsInTheLobby(bool lastMission)
    {
        // One spin short of the pack's fifty; as the last mission, the bet and win missions are done already.
        var guest = MakeGuestOnServer();
        var done = lastMission ? 1_000_000_000L : 0L;
        Write(store =>
        {
            store.Execute("INSERT INTO play_totals (player_id, spins, bet, win) VALUES ($id, 49, $done, $done);", ("$id", guest), ("$done", done));
            store.Execute(
                "INSERT INTO mission_packs (player_id, started, expires, spins_base, bet_base, win_base, collected) VALUES ($id, $now, $end, 0, 0, 0, 0);",
                ("$id", guest), ("$now", ServerNow), ("$end", ServerNow + 3600 * 20));
            return 0;
        });
        StartIntoTheLobby();
        Assert.NotNull(MissionHint.Current);
        EnterTheSlotFromTheLobby();
        // The slot's own top panel brings its own hint.
        RunUntil(() => MissionHint.Current is { Body.ActiveSelf: false }, 20);

        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null && Machine.IsSpinOver && Machine.CanSpin(), 20);
        LobbyGreeting.CloseGreetings(Host);
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => MissionHint.Current is { IsOpen: true }, 30);
        var hint = MissionHint.Current!;
        Assert.True(Machine.IsSpinOver, "the hint waits for the spin to end");
        Assert.Equal("spins", hint.Mission!.type);
        Assert.Equal("Spin 50 times", hint.MissionTitle!.Value);
        Assert.Equal(!lastMission, hint.MissionCompletePart!.ActiveSelf);
        Assert.Equal(lastMission, hint.ExtraBonusPart!.ActiveSelf);

        // The server's missions carry no rewards of their own: only the last one shows the pack's.
        Assert.Equal(lastMission, hint.RewardPart!.ActiveSelf);
        Assert.Equal(lastMission, hint.RewardsGroup!.GetActiveCoinsReward());
        if (lastMission)
        {
            Assert.Equal("20,000", hint.RewardsGroup.CoinsText!.Value);
        }

        Assert.Empty(Models.Notifications.Missions!);

        // The bar of done missions: a toggle per done mission, popped in once for this pack, the bar filled up to it.
        var pack = Models.MissionsPack;
        Assert.Equal(lastMission ? 3 : 1, pack.CompletedCount);
        Assert.Equal(pack.CompletedCount, hint.TogglesSlider!.ToggleAnimators.Count(static toggle => toggle.GameObject.ActiveSelf));
        RunUntil(() => !MissionHelper.NeedShowToggleAnim(hint.TogglesSlider.PlaceName, pack.CompletedCount - 1, pack.ExpireAt), 3);
        var filled = lastMission ? 1f : 0.23f;
        RunUntil(() => Math.Abs(hint.TogglesSlider.SliderImage!.FillAmount - filled) < 0.001f, 3);

        Host.Step(20);
        Click(hint.ShowButton!.GameObject);
        RunUntil(() => Models.Scene.CurrentScene.Value == SceneName.Lobby && MissionPopup.Instance is { IsActive: true }, 30);

        // The opening and the button are reported with the mission the hint named.
        Assert.Equal(
            ["mission:hint:open", "mission:hint:show"],
            AnalyticsLines.Names("mission:hint:"));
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
}
