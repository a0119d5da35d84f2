/*
 * Posts forms to the relay's address on a local server and checks the JSON answers. The first test
 * signs a launch text with the key of the default settings and expects the friends only when both
 * the signature and the session key fit. The second sends bodies that cannot be read as a form and
 * expects the route table's failure envelope. Both tests start and dispose a harness of their own,
 * so no state passes between cases.
 */
using System.Text;
using SlotClient.LocalServer.Protocol;
using SlotClient.LocalServer.Social;

namespace SlotClient.LocalServer.Tests.Social;

public sealed class OkRestRelayTests
{
    private const string Launch = "application_key=CBAapp&logged_user_id=1000000000001&session_key=s1";

    [Theory]
    [InlineData(false, "s1", 4, null)]
    [InlineData(true, "s1", 0, OkRestRelay.SignatureErrorCode)]
    [InlineData(false, "s2", 0, OkRestRelay.ParameterErrorCode)]
    public async Task OnlyTheSignedSession_IsToldTheFriendsWhoPlay(bool forged, string session, int friends, int? error)
    {
        await using var harness = await ServerHarness.StartAsync();
        var sig = OkSignature.Sign(LaunchParameters.Parse(Launch), new SocialNetworkSettings().OkSecretKey);
        // The sig was made over the unaltered text, so changing the user id afterwards leaves a
        // sig that no longer matches.
        var launch = (forged ? Launch.Replace("1000000000001", "1000000000002", StringComparison.Ordinal) : Launch) + "&sig=" + sig;

        var answer = await harness.PostAsync(
            new Uri(harness.Server.BaseAddress, SocialNetworkEndpoints.Path + "/" + OkRestRelay.Path),
            ("launchParams", launch), ("application_key", "CBAapp"), ("method", "friends.getAppUsers"), ("session_key", session));

        // An error answer carries no uids, which counts as 0 here, and a good answer carries no
        // error_code, which reads as null.
        Assert.Equal(friends, answer["uids"]?.AsArray().Count ?? 0);
        Assert.Equal(error, (int?)answer["error_code"]);
    }

    /// <summary>
    /// An escaped NUL in a value, one in a key, and a value 16 characters longer than 1 MiB.
    /// </summary>
    public static TheoryData<string> UnreadableBodies => new()
    {
        "method=friends.getAppUsers&launchParams=%00",
        "%00=1",
        "method=" + new string('a', (1 << 20) + 16),
    };

    [Theory]
    [MemberData(nameof(UnreadableBodies))]
    public async Task ABodyThatIsNoReadableForm_GetsTheCleanMalformedFormAnswer(string body)
    {
        await using var harness = await ServerHarness.StartAsync();
        using var content = new StringContent(body, Encoding.ASCII, "application/x-www-form-urlencoded");

        using var response = await harness.Http.PostAsync(new Uri(harness.Server.BaseAddress, SocialNetworkEndpoints.Path + "/" + OkRestRelay.Path), content);
        var answer = await ServerHarness.ReadEnvelopeAsync(response);

        Assert.False((bool)answer["success"]!);
        Assert.Equal(RouteTable.MalformedFormMessage, (string)answer["message"]!);
        Assert.Empty(answer["data"]!.AsObject());
    }
}
