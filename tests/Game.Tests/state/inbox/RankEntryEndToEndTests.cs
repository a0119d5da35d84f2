/*
 * Takes the ranking row through its whole rest: present, tapped, absent, and present again after
 * the clock moves on. The tap leads to the friends' leaderboard, which has to be closed before the
 * lobby's inbox button is used again. OpenTheInbox is called at each stage, and its result, a row
 * or null, is the evidence.
 */
using SlotClient.Engine.Timing;
using SlotClient.Game.Gui.Popups.Inbox;
using SlotClient.Game.Gui.Popups.Inbox.Entries;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.State.Inbox;

/// <summary>The ranking row of a social player's inbox rests for a day once tapped, a day of the server clock.</summary>
public sealed class RankEntryEndToEndTests : GameStartupTestBase
{
    public RankEntryEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "rank-entry-e2e-device")
    {
    }

    [Fact]
    public void TheTappedRankingRow_LeavesTheInbox_AndComesBackADayLater()
    {
        StartIntoTheLobby();
        SocialConnect.ConnectFromTheLobby(Host);
        Assert.True(InboxHelper.EnableRankInfo());
        var entry = OpenTheInbox()!;
        Assert.True(Host.Click(entry.EntryButton!.GameObject));
        RunUntil(() => FriendsLeaderBoardPopup.Instance is { IsActive: true }, 20);
        Host.Step(30);
        Assert.True(Host.Click(FriendsLeaderBoardPopup.Instance!.Transform.Find("Window/CloseButton")!.GameObject));
        // Both popups must be gone, since the next step opens the inbox afresh from the lobby.
        RunUntil(() => FriendsLeaderBoardPopup.Instance is null && InboxEmptyPopup.Instance is null, 10);
        Assert.Null(OpenTheInbox());
        // The inbox stays open even without the row, so it is closed here before the clock moves
        // and it is opened again.
        Assert.True(Host.Click(InboxEmptyPopup.Instance!.CloseButton!.GameObject));
        RunUntil(() => InboxEmptyPopup.Instance is null, 10);

        ((ManualClock)Host.Runtime.Backend.Clock).Advance(TimeSpan.FromDays(1).TotalSeconds + 60);

        // The clock has advanced 86,400 + 60 = 86,460 seconds, a minute beyond the day, so the
        // check does not sit on the exact boundary.
        Assert.NotNull(OpenTheInbox());
    }

    private RankEntry? OpenTheInbox()
    {
        Assert.True(Host.Click("CenterContent/InboxButton/Button"));
        RunUntil(() => InboxEmptyPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        return Host.FindComponent<RankEntry>();
    }
}
