using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;

namespace SlotClient.Game.Tests.Social.Canvas;

/// <summary>Launch parameters whose user id was changed after OK signed them: the server refuses the log-in.</summary>
public sealed class ForgedPageLoginEndToEndTests : WebCanvasTestBase
{
    public ForgedPageLoginEndToEndTests()
        : base("ok", SignedOk("application_key=CBAapp&logged_user_id=42&session_key=s1").Replace("logged_user_id=42", "logged_user_id=43", StringComparison.Ordinal))
    {
    }

    [Fact]
    public void AnotherUsersId_UnderTheSignature_IsRefused()
    {
        StartIntoARefusal();

        Assert.Equal(LoginType.OK, Models.User.LoginType);
        Assert.True(Models.User.UserId.Value < 1);
    }
}
