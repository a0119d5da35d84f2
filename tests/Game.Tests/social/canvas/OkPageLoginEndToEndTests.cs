using SlotClient.Game.Net.Requests;
using SlotClient.Game.Social.Canvas;

namespace SlotClient.Game.Tests.Social.Canvas;

/// <summary>OK's page launched the build with parameters OK signed: the player is the OK user they name.</summary>
public sealed class OkPageLoginEndToEndTests : WebCanvasTestBase
{
    public OkPageLoginEndToEndTests()
        : base("ok", SignedOk("application_key=CBAapp&logged_user_id=42&session_key=s1"))
    {
    }

    [Fact]
    public void SignedLaunchParameters_LogInAsTheOkUserTheyName()
    {
        StartIntoTheLobby();

        Assert.Equal(LoginType.OK, Models.User.LoginType);
        Assert.Equal("ok_42", OkLogin.ExtId);
        Assert.Equal("ok_42", ServerAccount());
    }
}
