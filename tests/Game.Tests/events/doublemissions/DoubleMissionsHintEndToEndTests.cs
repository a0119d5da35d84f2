/*
 * Plays the one spin that completes a mission pack and reads the reward on the hint that opens.
 * The same path runs with and without the double missions, so the two amounts differ only through
 * that event.
 */
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Events.Rules;

namespace SlotClient.Game.Tests.Events.DoubleMissions;

/// <summary>While the double missions run, the hint of the mission that finishes the pack shows the pack's reward doubled.</summary>
public sealed class DoubleMissionsHintEndToEndTests : RuleEventsTestBase
{
    public DoubleMissionsHintEndToEndTests()
        : base("mission-x2-hint-device")
    {
    }

    [Theory]
    [InlineData(true, "40,000")]
    [InlineData(false, "20,000")]
    public void TheHintOfTheLastMissionShowsThePacksRewardAsTheEventsCount(bool doubled, string shown)
    {
        // One spin short of the pack's fifty, the bet and win missions done already.
        var guest = MakeGuestOnServer();
        // Progress is the total less the pack's base: 49 - 0 = 49 spins, so a single spin makes
        // fifty and finishes the pack.
        Write(store =>
        {
            store.Execute("INSERT INTO play_totals (player_id, spins, bet, win) VALUES ($id, 49, 1000000000, 1000000000);", ("$id", guest));
            store.Execute(
                "INSERT INTO mission_packs (player_id, started, expires, spins_base, bet_base, win_base, collected) VALUES ($id, $now, $end, 0, 0, 0, 0);",
                ("$id", guest), ("$now", ServerNow), ("$end", ServerNow + 3600 * 20));
            return 0;
        });
        // Scheduled in both rows, so an event is running even without the doubling, and the hint
        // must carry its base decorator either way.
        Schedule("toppanel_holiday", string.Empty, ["toppanel"], ServerNow + 7_200);
        if (doubled)
        {
            Schedule("mission_x2", "mission_x2", ["mission"], ServerNow + 7_200);
        }

        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        // The click counts only when the slot accepts a spin; pressed too soon, no hint would
        // follow.
        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null && Machine.IsSpinOver && Machine.CanSpin(), 20);
        LobbyGreeting.CloseGreetings(Host);
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => MissionHint.Current is { IsOpen: true }, 30);

        var hint = MissionHint.Current!;
        // The pack pays 20,000 coins, shown as 20,000 * 2 = 40,000 while the event runs.
        Assert.Equal(shown, hint.RewardsGroup!.CoinsText!.Value);
        Assert.True(hint.RewardsGroup.GetActiveCoinsReward());
        Assert.NotNull(hint.GetComponent<MissionHintBaseDecorator>());
    }
}
