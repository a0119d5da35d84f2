/*
 * Follows one invitation from the inbox through the running game. The player connects socially
 * first, which makes the invite entry available, and then taps it. The test checks the helpers and
 * the message count, closes the reward popup and reopens the inbox to see that the entry is gone.
 * The two helpers at the end open and close the inbox and wait for each change to finish.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Inbox;
using SlotClient.Game.Gui.Popups.Inbox.Entries;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.State.Inbox;

/// <summary>
/// A socially logged-in player invites friends from the inbox: the invite entry then rests for a day, so the inbox
/// and its badge leave it out.
/// </summary>
public sealed class InviteCoolDownEndToEndTests : GameStartupTestBase
{
    public InviteCoolDownEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "invite-cool-down-e2e-device")
    {
    }

    [Fact]
    public void AnInviteFromTheInbox_HidesTheInviteEntry_AndItsCountUntilTheCoolDownEnds()
    {
        StartIntoTheLobby();
        SocialConnect.ConnectFromTheLobby(Host);
        Assert.True(InviteFriendsHelper.CanShow);
        var entry = OpenTheInbox<InviteFriendsEntry>()!;
        // Read while the invite entry still counts, so that the count afterwards must be exactly
        // one lower.
        var before = InboxSystem.MessagesCount;

        Assert.True(Host.Click(entry.EntryButton!.GameObject));
        // The entry may be destroyed or only hidden. The alive check comes first so that a
        // destroyed entry's game object is not read.
        RunUntil(() => !Engine.Core.EngineObject.IsAlive(entry) || !entry.GameObject.ActiveInHierarchy, 20);

        Assert.False(InviteFriendsHelper.CanShow);
        Assert.False(InboxHelper.IsInviteFriendsActive());
        Assert.Equal(before - 1, InboxSystem.MessagesCount);
        CloseTheInbox();

        // The server's invite reward is announced before the inbox may open again.
        RunUntil(() => WellDonePopup.Instance is { IsActive: true }, 20);
        Host.Step(30);
        Assert.True(Host.Click(WellDonePopup.Instance!.CloseButton!.GameObject));
        RunUntil(() => WellDonePopup.Instance is null, 10);
        Assert.Null(OpenTheInbox<InviteFriendsEntry>());
    }

    /// <summary>
    /// Returns the entry of the asked type, or null when the open inbox has none, which the last
    /// check of the test depends on.
    /// </summary>
    private T? OpenTheInbox<T>()
        where T : Engine.Core.Component
    {
        Assert.True(Host.Click("CenterContent/InboxButton/Button"));
        RunUntil(() => InboxEmptyPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        return Host.FindComponent<T>();
    }

    private void CloseTheInbox()
    {
        Assert.True(Host.Click(InboxEmptyPopup.Instance!.CloseButton!.GameObject));
        // Waits until the instance is gone; otherwise the next opening could mistake the closing
        // popup for a new one.
        RunUntil(() => InboxEmptyPopup.Instance is null, 10);
    }
}
