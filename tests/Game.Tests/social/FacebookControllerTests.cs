/*
 * Checks the small rules behind friends, gifts and the leaderboard by calling their static methods
 * directly, with no host or server. They cover how ids are packed into chunks, which ids count as
 * social, which gift requests belong to a friend, and what name an unnamed player gets.
 */
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.Social.Network;

namespace SlotClient.Game.Tests.Social;

public sealed class FacebookControllerTests
{
    /// <summary>
    /// The cases sit around the chunk limit: 50 ids still fit in one chunk, 51 split into 50 and 1,
    /// and 120 into 50, 50 and 20.
    /// </summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(51, 2)]
    [InlineData(120, 3)]
    public void TheNamesPackage_BreaksAfterEvery50thId(int ids, int chunks)
    {
        var added = new Dictionary<string, FacebookFriendInfo>();
        for (var i = 0; i < ids; i++)
        {
            // Starting at 1,000,000,000,000 gives 13 digits, one more than the 12 that a social id
            // must exceed.
            var id = (1_000_000_000_000L + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            added[id] = new FacebookFriendInfo(id, 1f);
        }

        var package = FacebookController.GetLeaderboardIdsPackage(added, new Dictionary<string, FacebookFriendInfo>());
        var parts = package.Split('|');

        // A trailing separator would show up here as an extra, empty part. The range check below
        // would miss it, because splitting an empty string still yields one element.
        Assert.Equal(chunks, parts.Length);
        Assert.All(parts, static part => Assert.InRange(part.Split(',').Length, 1, 50));
        // Splitting on both separators counts the ids over all chunks, so one lost or repeated at
        // a chunk border changes the total.
        Assert.Equal(ids, package.Split('|', ',').Length);
    }

    [Theory]
    [InlineData("123456789012", false)]
    [InlineData("1234567890123", true)]
    [InlineData("", false)]
    public void ASocialId_IsLongerThan12(string id, bool social) => Assert.Equal(social, FacebookFriendInfo.IsFbID(id));

    /// <summary>
    /// The 12-digit case is a prefix of both friend ids, so a match by prefix or substring would
    /// wrongly accept it.
    /// </summary>
    [Theory]
    [InlineData("1000000000002", true)]
    [InlineData("100000000000", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void AGiftRequest_BelongsToAFriendOnlyByTheExactId(string? extId, bool belongs) =>
        Assert.Equal(belongs, FacebookController.IsFriendsRequest(extId, ["1000000000002", "1000000000003"]));

    // The gift to one friend answers his requests by the same rule: an empty friend id answers no request without a sender.
    [Theory]
    [InlineData("1000000000002", "1000000000002", true)]
    [InlineData("1000000000002", "10000000000021", false)]
    [InlineData("", "", false)]
    [InlineData(null, "", false)]
    public void AGiftToOneFriend_AnswersOnlyHisOwnRequests(string? extId, string friendId, bool belongs) =>
        Assert.Equal(belongs, FacebookController.IsFriendsRequest(extId, friendId));

    /// <summary>
    /// Only the placeholder "No name" is replaced. The shown id loses its "ok_" prefix, so
    /// "ok_12345" becomes "Player 12345", while "42" is used whole.
    /// </summary>
    [Theory]
    [InlineData("Maria", "1000000000002", "Maria")]
    [InlineData("No name", "ok_12345", "Player 12345")]
    [InlineData("No name", "42", "Player 42")]
    public void AGlobalEntryWithoutAName_IsShownByItsId(string name, string id, string shown) =>
        Assert.Equal(shown, FriendsLeaderBoardPopup.GlobalName(new FacebookFriendInfo(id, 1f, name)));
}
