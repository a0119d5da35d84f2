using SlotClient.Game.Net.Requests;
using SlotClient.Game.Social.Canvas;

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
        RunUntil(() => PlayerIdentity.FriendsList.StartsWith("ok_", StringComparison.Ordinal), 10);

        Assert.Equal(["1000000000002", "1000000000003", "1000000000004", "1000000000005"], OKGetFriendInfo.FriendsWhoPlay);
        var list = PlayerIdentity.FriendsList;
        Assert.StartsWith("ok_1000000000002;Maria Lopez;http", list, StringComparison.Ordinal);

        // A friend without a picture keeps his empty third field.
        Assert.Contains(";;ok_1000000000003;Sam Chen;;;ok_1000000000004;Olga Ivanova;http", list, StringComparison.Ordinal);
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
        Assert.Equal(Math.Min(count, 101), text.Length == 0 ? 0 : text.Split(',').Length);
    }
}
