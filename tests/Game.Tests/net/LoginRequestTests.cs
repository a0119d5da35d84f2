/*
 * Runs the two login requests in their real order against a fake server and checks the forms sent
 * and the state the answers leave. ReceptionRequest obtains the token and settings, and
 * AuthRequest then sends them on and fills the user and config models. The state lives in
 * SettingsManager and Models, so the second request depends on what the first one stored.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Scenes.Login;

namespace SlotClient.Game.Tests.Net;

/// <summary>The reception and authorisation forms and answers, against a loopback stand-in of both servers.</summary>
public sealed class LoginRequestTests : TransportTestBase
{
    private readonly FakeGameServer _server;

    /// <summary>
    /// The base constructor needs the server's address, so the server has to exist before it runs.
    /// Chaining through the private constructor creates it once and passes it to both.
    /// </summary>
    public LoginRequestTests()
        : this(new FakeGameServer())
    {
    }

    private LoginRequestTests(FakeGameServer server)
        : base(server.BaseUrl, server.BaseUrl)
    {
        _server = server;
    }

    protected override void Cleanup()
    {
        _server.Dispose();
        base.Cleanup();
    }

    [Fact]
    public void AFirstLoginSendsNoConnectAndAnAuthorisationWithoutSocialLoginNoExternalFields()
    {
        // BASE is replaced by the fake server's address, so the authorisation that follows reaches
        // the same server.
        _server.Answer("auth/1.2.3/guest/hash-0001", """{"data": {"url": "BASE", "token": "tok+en%2F1", "data": "a%20b", "update": 1, "resourceList": {"shr": "BASE"}}}""".Replace("BASE", _server.BaseUrl, StringComparison.Ordinal));
        _server.Answer("user/auth", Answer("\"user\": {\"id\": 5, \"balance\": 10, \"level\": 2}, \"config\": \"%7B%22GdprPolicyAccepted%22%3Atrue%7D\"", time: 2_000_000_000));
        var done = false;
        new ReceptionRequest("1.2.3", LoginType.Guest, "hash-0001").Send(() => done = true);
        RunUntil(() => done);

        Assert.DoesNotContain("connect=", _server.Received.Single().Body, StringComparison.Ordinal);
        Assert.Equal((1, "a%20b"), (SettingsManager.UpdateMode, SettingsManager.Data));

        // Without this reset the next RunUntil would return at once on the old value.
        done = false;
        new AuthRequest("hash-0001", LoginType.Guest, new LoginParams { DevToken = "dev-77" }).Send(() => done = true);
        RunUntil(() => done);

        var form = _server.Received.Last().Body.Split('&').Select(field => field.Split('=')[0]).ToArray();
        // The exact list also proves that no external login fields are sent, even though
        // LoginParams is given.
        Assert.Equal(["token", "udid", "type", "data", "kochavaId", "devToken", "appsflyerDeviceId"], form);
        // The token goes out exactly as it was received, without a second encoding, whereas the
        // data a%20b is decoded and form-encoded again as a+b.
        Assert.Contains("token=tok+en%2F1", _server.Received.Last().Body, StringComparison.Ordinal);
        Assert.Contains("data=a+b", _server.Received.Last().Body, StringComparison.Ordinal);
        Assert.True(Models.ConfigData.GdprPolicyAccepted);
        // The clock follows the answer's time of 2000000000; the two seconds of room cover the
        // time the test itself takes.
        Assert.InRange(TimeHelpers.GetTimeNow(), 2_000_000_000L, 2_000_000_002L);
        Assert.Equal(5, Models.User.UserId.Value);
    }

    [Fact]
    public void AReloginInTheSameRunNamesThePreviousPlayerAndAnEmptyConfigKeepsTheRecord()
    {
        _server.Answer("auth/1.2.3/guest/hash-0002", """{"data": {"token": "t2"}}""");
        // A user id already in the model marks a repeated login, and reception sends it as
        // connect=42.
        Models.User.UserId.Value = 42;
        Models.ConfigData.CompletedTutorialList.Add("ChooseSlot");
        var done = false;
        new ReceptionRequest("1.2.3", LoginType.Guest, "hash-0002").Send(() => done = true);
        RunUntil(() => done);

        Assert.Contains("connect=42", _server.Received.Single().Body, StringComparison.Ordinal);

        // This reception answer carries no url, so the game address is set by hand.
        SettingsManager.InstanceAddress = _server.BaseUrl;
        // The empty config must not overwrite the record, so the tutorial added above has to
        // survive.
        _server.Answer("user/auth", Answer("\"user\": {\"id\": 42}, \"config\": \"\""));
        done = false;
        new AuthRequest("hash-0002", LoginType.Guest, null).Send(() => done = true);
        RunUntil(() => done);

        Assert.Equal(["ChooseSlot"], Models.ConfigData.CompletedTutorialList);
    }
}
