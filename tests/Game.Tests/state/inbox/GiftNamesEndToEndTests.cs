using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;
using SlotClient.LocalServer.Social;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.State.Inbox;

/// <summary>
/// A friend's gift names its sender by his social id, so the inbox takes the sender's name from the network even when
/// the server's own record of him is out of date; a guest's gift carries no id to look up.
/// </summary>
public sealed class GiftNamesEndToEndTests : GameStartupTestBase
{
    private const string Me = "1000000000001";
    private const string Maria = "1000000000002";

    public GiftNamesEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "gift-names-e2e-device")
    {
    }

    [Fact]
    public void AFriendsGift_CarriesHisSocialId_AndTheNetworksNameReplacesTheStaleOne_WhileAGuestsHasNoId()
    {
        StartIntoTheLobby();
        SocialConnect.ConnectFromTheLobby(Host);
        var now = TimeHelpers.GetTimeNow();
        var guest = MakeGuest("gift-names-other-guest", now);
        Write(store =>
        {
            var me = SocialPlayers.PlayerOf(store, Me)!.Value;
            var maria = SocialPlayers.PlayerOf(store, Maria)!.Value;
            store.Execute("UPDATE players SET name = 'M.' WHERE id = $id;", ("$id", maria));
            GiftRows.Send(store, maria, me, GiftRows.GiftKind, now);
            GiftRows.Send(store, guest.Id, me, GiftRows.GiftKind, now);
            return 0;
        });

        // The leaderboard brings the gift list again; the names follow the next scene's load.
        Assert.True(Host.Click("CenterContent/LeaderboardButton/Button"));
        RunUntil(() => FriendsLeaderBoardPopup.Instance is { IsActive: true } && Models.User.GiftList is { Count: 2 }, 20);
        Host.Step(30);
        Assert.True(Host.Click(FriendsLeaderBoardPopup.Instance!.Transform.Find("Window/CloseButton")!.GameObject));
        RunUntil(() => FriendsLeaderBoardPopup.Instance is null, 10);
        OpenTheSlotFromItsIcon(Slot);
        var gifts = Models.User.GiftList!;
        RunUntil(() => gifts[0].name == "Maria Lopez", 10);

        Assert.Equal(Maria, gifts[0].from);
        Assert.Equal(string.Empty, gifts[1].from);
        Assert.Equal(guest.Name, gifts[1].name);
    }

    private PlayerRecord MakeGuest(string hash, long now) =>
        Task.Run(() => Server.Store.LoginAsync("guest", hash, SessionTokens.Create(), now)).GetAwaiter().GetResult().Player;

    private void Write(Func<StoreTransaction, int> step) => Task.Run(() => Server.Store.WriteAsync(step)).GetAwaiter().GetResult();
}
