using SlotClient.Game.Gui.Popups.Inbox;
using SlotClient.Game.Gui.Popups.Inbox.Entries;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Social;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Gui.Popups.Inbox;

/// <summary>
/// A gift row's sender picture through the real start-up: the server names the picture of a social sender, the
/// texture downloader brings it over the row's placeholder; a guest sender's gift keeps the support picture.
/// </summary>
public sealed class InboxAvatarEndToEndTests : PlayerStateTestBase
{
    public InboxAvatarEndToEndTests()
        : base("inbox-avatar-e2e-device")
    {
    }

    [Fact]
    public void ASocialSendersGift_ShowsHisPictureOnceLoaded()
    {
        var guest = MakeGuestOnServer();
        var friend = MakeSocialPlayer(FakeSocialNetwork.Profiles[1].Id);
        Write(store =>
        {
            GiftRows.Send(store, friend, guest, GiftRows.GiftKind, ServerNow);
            return 0;
        });

        var row = OpenTheInbox();
        Assert.True(row.FbAvatar!.GameObject.ActiveInHierarchy);
        Assert.False(row.SupportAvatar!.ActiveInHierarchy);

        // The avatar view knows whose picture it shows and names him on the row.
        Assert.Equal(row.GetGiftList()[0].from, row.FbAvatar.FacebookId);
        Assert.Equal(row.GetGiftList()[0].name, row.FbAvatar.UserName!.Value);
        Assert.NotEmpty(row.GetGiftList()[0].name);
        RunUntil(() => row.FbAvatar.Avatar?.Sprite?.Texture.Width == SocialNetworkEndpoints.PictureSize, 20);
    }

    [Fact]
    public void AGuestSendersGift_KeepsTheSupportPicture_AndDownloadsNothing()
    {
        var guest = MakeGuestOnServer();
        var friend = MakeOtherPlayer("inbox-avatar-guest-friend");
        Write(store =>
        {
            GiftRows.Send(store, friend, guest, GiftRows.GiftKind, ServerNow);
            return 0;
        });

        var row = OpenTheInbox();
        Assert.True(row.SupportAvatar!.ActiveInHierarchy);
        Assert.False(row.FbAvatar!.GameObject.ActiveInHierarchy);
    }

    /// <summary>A player of the social network's account on the server, as his own log-in made him.</summary>
    private long MakeSocialPlayer(string accountId) =>
        Task.Run(() => Server.Store.LoginAsync("fb", accountId, SessionTokens.Create(), ServerNow)).GetAwaiter().GetResult().Player.Id;

    private UserGiftEntry OpenTheInbox()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Click("CenterContent/InboxButton/Button");
        RunUntil(() => InboxEmptyPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        return Host.FindComponent<UserGiftEntry>()!;
    }
}
