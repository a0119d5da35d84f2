/*
 * Runs the inbox against a local server on which a second player has sent the guest two gifts
 * before the client starts. The tests open the inbox from the lobby, read its rows by object name,
 * collect through the buttons, and compare the client's balance with the server's. The gifts must
 * be written before the log-in, because the opening helper expects them in the user's gift list as
 * soon as the lobby is reached.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Popups.Inbox;
using SlotClient.Game.Gui.Popups.Inbox.Entries;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Gui.Popups.Inbox;

/// <summary>
/// The inbox through the real start-up: the friends' gifts in one row beside the local notices, the one button that
/// fits, collecting a row or everything, and the balance the server credits, once.
/// </summary>
public sealed class InboxPopupEndToEndTests : PlayerStateTestBase
{
    private const string Content = "InboxEmptyPopup/Window/Content/";

    public InboxPopupEndToEndTests()
        : base("inbox-e2e-device")
    {
        // Forgets which update notes were read, so that their row is present at the start of each
        // test.
        Engine.Preferences.Preferences.DeleteKey(UpdateInfoEntry.LastVersionInfoView);
    }

    [Fact]
    public void TheFriendsGifts_ShowInOneRow_AndCollectAllCreditsTheServersBalanceOnce_ThenTheInboxCloses()
    {
        var guest = GuestWithTwoGifts();
        var badge = OpenTheInbox();
        var withGifts = InboxSystem.MessagesCount;
        Assert.Equal(withGifts.ToString(System.Globalization.CultureInfo.InvariantCulture), badge.MessagesNumber!.Value);

        // A guest without a social login: the gifts' row, then the daily wheel, the connect offer and the update notes.
        Assert.Equal([nameof(UserGiftEntry), nameof(DailyWheelEntry), nameof(FBConnectEntry), nameof(UpdateInfoEntry)], Rows());
        var gifts = Host.FindComponent<UserGiftEntry>()!;
        Assert.True(gifts.MultiGifts!.ActiveSelf);
        // Two gifts share one row, so the number of gifts is read from the row's own counter and
        // not from the row count.
        Assert.Equal("2", gifts.GiftCountText!.Value);
        Assert.Equal(InboxEmptyPopup.CollectAll, InboxEmptyPopup.Instance!.CurrentButton);
        Assert.True(Host.Find(Content + "InboxFull")!.ActiveSelf);

        var before = Models.User.Balance.Value;
        Click(Content + "CollectAllButton");
        // Waits for any change and leaves the exact sum to the next assert, so a wrong credit
        // fails with both numbers instead of a timeout.
        RunUntil(() => Models.User.Balance.Value != before, 10);
        Assert.Equal(before + (2 * GiftRows.GiftValue), Models.User.Balance.Value);
        Assert.Equal(Models.User.Balance.Value, Read(store => store.Player(guest).Balance));
        // The cached balance follows the real one with a delay, so it is waited for, not asserted
        // at once.
        RunUntil(() => Models.User.CachedBalance.Value == Models.User.Balance.Value, 10);
        Assert.Empty(Models.User.GiftList!);
        // The popup closes by itself after its hide delay; the two added seconds are slack for the
        // closing.
        RunUntil(() => InboxEmptyPopup.Instance is null, InboxEmptyPopup.HideDelay + 2);

        // The gifts counted as one message; the badge drops it once they are collected.
        Assert.Equal((withGifts - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), badge.MessagesNumber.Value);
        var reported = File.ReadAllLines(SlotClient.Game.Analytics.Services.AnalyticsLog.Path);
        Assert.Contains(reported, static line => line.Contains("inbox:button:click", StringComparison.Ordinal) && line.Contains("CollectAllButton", StringComparison.Ordinal));
        Assert.Contains(reported, static line => line.Contains("inbox:entries:collected", StringComparison.Ordinal) && line.Contains("UserGift", StringComparison.Ordinal));

        // The same tokens again: the server grants a gift once.
        var tokens = Read(store => (string)store.Scalar("SELECT group_concat(token) FROM gifts WHERE recipient_id = $id;", ("$id", guest))!);
        // The balance stays the same both before the answer and after a refused second grant, so
        // the callback has to arrive before the check means anything.
        var done = false;
        new GiftCollectRequest(tokens).Send(() => done = true);
        RunUntil(() => done, 10);
        Assert.Equal(before + (2 * GiftRows.GiftValue), Models.User.Balance.Value);
    }

    [Fact]
    public void CollectingTheGiftsRow_LeavesTheLocalNotices_WithOk_AndTheUpdateNotesGoOnceRead()
    {
        GuestWithTwoGifts();
        OpenTheInbox();
        var before = Models.User.Balance.Value;

        Click(Host.FindComponent<UserGiftEntry>()!.EntryButton!.GameObject);
        RunUntil(() => Models.User.Balance.Value == before + (2 * GiftRows.GiftValue), 10);
        Host.Step(2);
        Assert.DoesNotContain(nameof(UserGiftEntry), Rows());
        // With the gifts gone nothing is left to collect in bulk, so the button changes from
        // collect all to OK.
        Assert.Equal(InboxEmptyPopup.Okay, InboxEmptyPopup.Instance!.CurrentButton);

        Click(Host.FindComponent<UpdateInfoEntry>()!.EntryButton!.GameObject);
        Host.Step(2);
        Assert.DoesNotContain(nameof(UpdateInfoEntry), Rows());
        Click(Content + "OkButton");
        RunUntil(() => InboxEmptyPopup.Instance is null, 5);

        // Opening the inbox anew shows that the read notes stay away, and were not merely removed
        // from the open popup.
        OpenTheInboxAgain();
        Assert.Equal([nameof(DailyWheelEntry), nameof(FBConnectEntry)], Rows());
    }

    /// <summary>
    /// Coins are shortened, 25000 reading as 25K, while a booster puts its count first and keeps
    /// the multiplier of its type: booster_x5 with value 3 gives 3 boosters x5.
    /// </summary>
    [Theory]
    [InlineData("booster_x5", "3", "3 boosters x5")]
    [InlineData("coins", "25000", "25K coins")]
    public void AGiftsText_NamesItsAmountAndKind(string type, string value, string shown) =>
        Assert.Equal(shown, UserGiftEntry.GiftText(new Contracts.Social.GiftMapper { type = type, value = value }));

    /// <summary>
    /// Returns the guest's id for reading his server row later; both gifts come from the same
    /// friend, yet count separately.
    /// </summary>
    private long GuestWithTwoGifts()
    {
        var guest = MakeGuestOnServer();
        var friend = MakeOtherPlayer("inbox-e2e-friend");
        Write(store =>
        {
            GiftRows.Send(store, friend, guest, GiftRows.GiftKind, ServerNow);
            GiftRows.Send(store, friend, guest, GiftRows.GiftKind, ServerNow);
            return 0;
        });
        return guest;
    }

    private InboxCounterObject OpenTheInbox()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.Equal(2, Models.User.GiftList!.Count);
        // Inactive objects are searched too, so a hidden badge fails on the message below and not
        // on a null reference.
        var badge = Host.FindComponent<InboxCounterObject>(includeInactive: true)!;
        Assert.True(badge.GameObject.ActiveSelf, "the badge shows while messages wait");
        OpenTheInboxAgain();
        return badge;
    }

    private void OpenTheInboxAgain()
    {
        Click("CenterContent/InboxButton/Button");
        RunUntil(() => InboxEmptyPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
    }

    private List<string> Rows()
    {
        var root = InboxEmptyPopup.Instance!.GiftContentRoot!;
        var names = new List<string>();
        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.GetChild(i).GameObject;
            // A destroyed row can still be listed among its parent's children, so it is skipped;
            // otherwise a collected row would seem to be present.
            if (!child.IsDestroyed)
            {
                names.Add(child.Name);
            }
        }

        return names;
    }
}
