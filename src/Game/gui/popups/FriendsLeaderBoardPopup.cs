/*
 * Opens a queued popup that lists the player's friends as text rows. The static entry point
 * decides whether a request must run first; the popup itself sends nothing and reads what
 * ModelContainer holds when it starts, so the request has to answer before the popup is shown.
 * PopupListHelper draws the rows.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The friends' leaderboard: the share server's ranking of the player's friends.</summary>
public sealed class FriendsLeaderBoardPopup : Popup<FriendsLeaderBoardPopup>
{
    /// <summary>Where the ranking is listed (set in the template).</summary>
    public RectTransform? ListArea { get; set; }

    /// <summary>Loads the leaderboards, then shows the friends' one (at once without a share server).</summary>
    public static void ShowFriendsLeaderboard()
    {
        Log.Info("[FriendsLeaderBoardPopup] Leaderboard asked for");
        // A missing container, a null ShareUrl and an empty one all fail this pattern and skip the
        // request.
        if (ModelContainer.Instance?.Static.ShareUrl is not { Length: > 0 })
        {
            ShowPopup();
            return;
        }

        GreenPreloader.ShowGreenPreloader();
        new LeaderboardRequest().Send(() =>
        {
            GreenPreloader.HideGreenPreloader();
            ShowPopup();
        });
    }

    protected override void Start()
    {
        base.Start();
        var friends = ModelContainer.Instance?.Leaderboard.FriendsLeaderboard;
        var lines = new List<string>();
        // The rank is the position in the list plus one; nothing is sorted here. A null list gives
        // no lines, so the empty text shows.
        for (var i = 0; friends is not null && i < friends.Count; i++)
        {
            lines.Add(PopupTexts.Format(nameof(FriendsLeaderBoardPopup), "Row", "{0}. {1}, level {2}", i + 1, friends[i].name, (int)friends[i].level));
        }

        // Fill draws six rows at most: with 8 friends, five are listed and the sixth row counts
        // the other 3.
        PopupListHelper.Fill(
            ListArea,
            lines,
            PopupTexts.Get(nameof(FriendsLeaderBoardPopup), "Empty", "No friends to rank yet."),
            PopupTexts.Get(nameof(InboxEmptyPopup), "More", "… and {0} more"));
    }

    private static void ShowPopup() => PopupsManager.ShowPopup<FriendsLeaderBoardPopup>(null, addToQueue: true, addAfterCurrent: false);
}
