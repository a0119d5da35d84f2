/*
 * Plants a mission pack that is about to expire in the server's store, enters the lobby and waits
 * for the game to replace it by itself. The change is seen first in the model's expiry time and
 * then in the hint that opens.
 */
using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State.Missions;

/// <summary>A mission pack that runs out while the player is in the lobby: the next pack is fetched and announced.</summary>
public sealed class MissionExpiryEndToEndTests : PlayerStateTestBase
{
    public MissionExpiryEndToEndTests()
        : base("mission-expiry-e2e-device")
    {
    }

    [Fact]
    public void APackRunningOut_BringsTheServersNextPack_AndTheHintSaysNewMissionsAreHere()
    {
        var guest = MakeGuestOnServer();
        // Eight seconds must outlast the start into the lobby, where the planted pack is still
        // expected, yet end within the wait below.
        var end = ServerNow + 8;
        Write(store =>
        {
            store.Execute(
                "INSERT INTO mission_packs (player_id, started, expires, spins_base, bet_base, win_base, collected) VALUES ($id, $now, $end, 0, 0, 0, 0);",
                ("$id", guest), ("$now", ServerNow - 3_600), ("$end", end));
            return 0;
        });
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.Equal(end, Models.MissionsPack.ExpireAt);

        // An expiry over an hour past the old one can only belong to a different pack.
        RunUntil(() => Models.MissionsPack.ExpireAt > end + 3_600, 30);

        RunUntil(() => MissionHint.Current is { IsOpen: true }, 10);
        var hint = MissionHint.Current!;
        Assert.True(hint.TimeIsUpPart!.ActiveSelf);
        Assert.False(hint.TopPart!.ActiveSelf);
        Assert.False(hint.RewardPart!.ActiveSelf);
    }
}
