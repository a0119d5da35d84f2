/*
 * Checks the signatures two web canvases put on their launch parameters, and that the reception
 * refuses a log-in whose signature does not fit. The expected values are built here with the Md5
 * helper from the written-out text, so the signing code is not compared with itself, except where
 * a test is about the check and signs with OkSignature. The last test runs the same parameters
 * through a started server; the others need none.
 */
using SlotClient.LocalServer.Social;

namespace SlotClient.LocalServer.Tests.Social;

public sealed class WebCanvasChecksTests
{
    private const string Secret = "0123456789ABCDEF01234567";

    // md5("application_key=CBAapp" + "method=friends.getAppUsers" + secret), the pairs in key order.
    [Theory]
    [InlineData("application_key=CBAapp&method=friends.getAppUsers", "application_key=CBAappmethod=friends.getAppUsers")]
    [InlineData("method=friends.getAppUsers&application_key=CBA%61pp", "application_key=CBAappmethod=friends.getAppUsers")]
    [InlineData("b=2&a=1", "a=1b=2")]
    public void OkSignature_SignsTheUnescapedPairsInKeyOrder_ThenTheSecret(string query, string signed)
    {
        // For b=2&a=1 the signed text is a=1b=2 and then the secret: pairs sorted by key, no
        // separator, and values unescaped first, so CBA%61pp counts as CBAapp.
        Assert.Equal(Md5(signed + Secret), OkSignature.Sign(LaunchParameters.Parse(query), Secret));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void OkCheck_NeedsTheExactLowerCaseSig(bool withSig, bool upperCase, bool expected)
    {
        var parameters = LaunchParameters.Parse("logged_user_id=42&session_key=s1");
        if (withSig)
        {
            var sig = OkSignature.Sign(parameters, Secret);
            // Upper case spells the same hash, but the comparison is exact, so it is refused.
            parameters["sig"] = upperCase ? sig.ToUpperInvariant() : sig;
        }

        Assert.Equal(expected, OkSignature.Check(parameters, Secret));
    }

    [Theory]
    [InlineData("viewer_id=77&auth_key={0}", true)]
    [InlineData("viewer_id=78&auth_key={0}", false)]
    [InlineData("auth_key={0}", false)]
    [InlineData("viewer_id=77", false)]
    public void VkCheck_MatchesTheMd5OfAppViewerAndSecret(string template, bool expected)
    {
        // The key is made for viewer 77, so the template with viewer 78 carries a well-formed key
        // that belongs to another viewer.
        var key = Md5("1000001_77_LocalVkSecretKey0001");
        var parameters = LaunchParameters.Parse(string.Format(System.Globalization.CultureInfo.InvariantCulture, template, key));

        Assert.Equal(expected, VkAuthKey.Check(parameters, "1000001", "LocalVkSecretKey0001"));
    }

    [Fact]
    public async Task OkReception_NeedsSignedLaunchParameters()
    {
        await using var harness = await ServerHarness.StartAsync();
        var parameters = LaunchParameters.Parse("logged_user_id=42&session_key=s1");
        var signed = "logged_user_id=42&session_key=s1&sig=" + OkSignature.Sign(parameters, new SocialNetworkSettings().OkSecretKey);
        var address = new Uri(harness.Server.ReceptionAddress, "auth/1.0.0/ok/hash");

        var good = await harness.PostAsync(address, ("launchParams", signed));
        // The id is changed to 43 while the sig is made over 42, and with this class's Secret in
        // place of the server's.
        var forged = await harness.PostAsync(address, ("launchParams", "logged_user_id=43&session_key=s1&sig=" + OkSignature.Sign(parameters, Secret)));

        Assert.True((bool)good["success"]!);
        Assert.False((bool)forged["success"]!);
    }

    private static string Md5(string text) =>
#pragma warning disable CA5351
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(text)));
#pragma warning restore CA5351
}
