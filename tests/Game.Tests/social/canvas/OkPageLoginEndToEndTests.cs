/*
 * Starts the game with launch parameters signed for OK and checks who is logged in, which friends
 * reach the share list, and how profile JSON fills the player's names and pictures. The
 * constructor passes the signed query to the base class, so the log-in, friends and profile tests
 * only have to reach the lobby before they read static state. The theory about friend ids never
 * enters the lobby and calls the text builder directly.
 */
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.Social.Canvas;
using SlotClient.Game.Social.Network;

namespace SlotClient.Game.Tests.Social.Canvas;

/// <summary>OK's page launched the build with parameters OK signed: the player is the OK user they name, and his OK friends who play go to the share server.</summary>
public sealed class OkPageLoginEndToEndTests : WebCanvasTestBase
{
    public OkPageLoginEndToEndTests()
        : base("ok", SignedOk("application_key=CBAapp&logged_user_id=1000000000001&session_key=s1"))
    {
    }

    [Fact]
    public void SignedLaunchParameters_LogInAsTheOkUserTheyName()
    {
        StartIntoTheLobby();

        Assert.Equal(LoginType.OK, Models.User.LoginType);
        Assert.Equal("ok_1000000000001", OkLogin.ExtId);
        Assert.Equal("ok_1000000000001", ServerAccount());
    }

    [Fact]
    public void AfterTheLogIn_TheOkFriendsWhoPlay_AreFetchedThroughTheServer_AndListedForTheShareServer()
    {
        StartIntoTheLobby();
        // Reaching the lobby does not mean the friends have arrived, so the test waits for the
        // first "ok_" entry before it compares either list.
        RunUntil(() => PlayerIdentity.FriendsList.StartsWith("ok_", StringComparison.Ordinal), 10);

        Assert.Equal(["1000000000002", "1000000000003", "1000000000004", "1000000000005"], OKGetFriendInfo.FriendsWhoPlay);
        var list = PlayerIdentity.FriendsList;
        Assert.StartsWith("ok_1000000000002;Maria Lopez;http", list, StringComparison.Ordinal);

        // A friend without a picture keeps his empty third field.
        Assert.Contains(";;ok_1000000000003;Sam Chen;;;ok_1000000000004;Olga Ivanova;http", list, StringComparison.Ordinal);
    }

    [Fact]
    public void TheProfileThePageReads_FillsThePlayersNamesAndPictures()
    {
        StartIntoTheLobby();

        OKSystem.Instance!.SetProfileInfo("{\"first_name\":\"Olga\",\"last_name\":\"Ivanova\",\"pic128x128\":\"http://127.0.0.1/big.png\",\"pic50x50\":\"http://127.0.0.1/small.png\"}");
        // The second text is not JSON. The assertions below therefore also show that an unreadable
        // profile does not throw and leaves the values of the first one in place.
        OKSystem.Instance.SetProfileInfo("[not a profile");

        Assert.Equal("Olga", UserInfo.FirstName);
        Assert.Equal("Ivanova", UserInfo.LastName);
        Assert.Equal("http://127.0.0.1/big.png", UserInfo.AvatarUrl128x128);
        Assert.Equal("http://127.0.0.1/small.png", UserInfo.AvatarUrl50x50);
    }

    [Theory]
    [InlineData(150, "1,2,3", "99,100,150")]
    [InlineData(101, "1,2,3", "99,100,101")]
    [InlineData(1, "1", "1")]
    [InlineData(0, "", "")]
    public void TheProfilesAskedFor_AreTheFirstHundredAndTheLast(int count, string start, string end)
    {
        var ids = Enumerable.Range(1, count).Select(static i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();

        var text = OKGetFriendInfo.CreateStringFriendsForRequest(ids);

        Assert.StartsWith(start, text, StringComparison.Ordinal);
        Assert.EndsWith(end, text, StringComparison.Ordinal);
        // Splitting an empty text would still give one piece, so zero ids are counted separately.
        // With 150 ids the text holds 1 to 100 and then 150, which makes 101 entries; with 101 ids
        // the last one is not repeated.
        Assert.Equal(Math.Min(count, 101), text.Length == 0 ? 0 : text.Split(',').Length);
    }
}
