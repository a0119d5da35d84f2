/*
 * Checks gift collection from both ends, the client's models and popup on one side and the
 * server's store on the other. The gifts are written to the store before the game starts, so the
 * log-in already brings them. The test then collects them through the popup and finally sends the
 * same tokens once more as a direct request.
 */
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.State;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The inbox through the real start-up: the lobby's badge counts the server's gifts, and collecting them credits what the server answers, once.</summary>
public sealed class InboxEndToEndTests : PlayerStateTestBase
{
    public InboxEndToEndTests()
        : base("inbox-e2e-device")
    {
    }

    [Fact]
    public void TheBadgeCountsTheServersGifts_CollectingCreditsTheServersBalanceOnce()
    {
        var guest = MakeGuestOnServer();
        var friend = MakeOtherPlayer("inbox-e2e-friend");
        Write(store =>
        {
            // Two separate rows, so the gift count (2) and the number of inbox entries they take
            // up (1) can be told apart below.
            GiftRows.Send(store, friend, guest, GiftRows.GiftKind, ServerNow);
            GiftRows.Send(store, friend, guest, GiftRows.GiftKind, ServerNow);
            return 0;
        });

        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);

        // Two gifts from the server: one inbox entry for gifts, beside the local entries.
        Assert.Equal(2, Models.User.GiftList!.Count);
        var badge = Host.FindComponent<InboxCounterObject>(includeInactive: true)!;
        var withGifts = InboxSystem.MessagesCount;
        Assert.True(badge.GameObject.ActiveSelf, "the badge shows while messages wait");
        Assert.Equal(withGifts.ToString(System.Globalization.CultureInfo.InvariantCulture), badge.MessagesNumber!.Value);

        Click("CenterContent/InboxButton/Button");
        RunUntil(() => InboxEmptyPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        Assert.Equal("2 gifts: 20,000 coins", Host.ReadLabel("InboxEmptyPopup/Window/Content/Gifts/GiftsText"));
        // Read only after the popup is open, so the difference measured later is the collection
        // alone.
        var before = Models.User.Balance.Value;
        Click("InboxEmptyPopup/Window/Content/CollectButton");
        RunUntil(() => Models.User.Balance.Value != before, 10);

        Assert.Equal(before + (2 * GiftRows.GiftValue), Models.User.Balance.Value);
        Assert.Equal(Models.User.Balance.Value, Read(store => store.Player(guest).Balance));
        // The cached balance may follow the real one later, so it gets its own wait.
        RunUntil(() => Models.User.CachedBalance.Value == Models.User.Balance.Value, 10);
        Assert.Empty(Models.User.GiftList!);
        // Both gifts shared one entry, so collecting two lowers the count by one: 3 messages would
        // become 2.
        Assert.Equal(withGifts - 1, InboxSystem.MessagesCount);
        Assert.Equal((withGifts - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), badge.MessagesNumber.Value);
        Assert.Equal("No gifts waiting", Host.ReadLabel("InboxEmptyPopup/Window/Content/Gifts/GiftsText"));
        Assert.False(Host.Find("InboxEmptyPopup/Window/Content/CollectButton")!.ActiveSelf, "nothing is left to collect");

        // The same tokens again: the server grants a gift once.
        var tokens = Read(store => (string)store.Scalar("SELECT group_concat(token) FROM gifts WHERE recipient_id = $id;", ("$id", guest))!);
        // Set by the request's callback. Without waiting for it, the balance check would pass
        // before the server had answered.
        var done = false;
        new GiftCollectRequest(tokens).Send(() => done = true);
        RunUntil(() => done, 10);
        Assert.Equal(before + (2 * GiftRows.GiftValue), Models.User.Balance.Value);
    }
}
