/*
 * Checks how the login kinds derive the hash that identifies a player, and which reception answers
 * are accepted. No server takes part: a recording platform supplies a fixed device id, and the
 * answers are given as plain text. The guest hash also goes through the encrypted preferences,
 * where a stored value takes precedence over the device.
 */
using SlotClient.Engine.Platform;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Scenes.Login;

/// <summary>The identity hashes of the login kinds and the reception answers the log-in accepts.</summary>
public sealed class LoginKindsTests : FrameTestBase
{
    public LoginKindsTests()
    {
        // The fixed id has to be in place before a guest login computes its hash, or the expected
        // digest would not match.
        var platform = new RecordingPlatformServices();
        platform.Device.DeviceId = "device-for-hashes";
        Host.Runtime.GetSystem<PlatformSystem>().Services = platform;
    }

    [Fact]
    public void TheGuestHash_IsTheDeviceIdsDigest_StoredOnFirstUse_AndTheStoredOneWinsAfterwards()
    {
        var guest = new GuestLogin();

        var first = guest.GetHash();
        Assert.Equal(MD5Helper.CreateHash("device-for-hashes"), first);
        Assert.Equal(32, first.Length);
        Assert.Equal(first, PlayerPrefsCrypted.GetString(GuestLogin.UdidKey));

        // The stored text is not even a digest, which shows that it is returned as it stands.
        PlayerPrefsCrypted.SetString(GuestLogin.UdidKey, "stored-by-an-earlier-install");
        Assert.Equal("stored-by-an-earlier-install", new GuestLogin().GetHash());
    }

    [Fact]
    public void TheFacebookHash_IsTheTwiceHashedIdFollowedByTheHashedId()
    {
        var once = MD5Helper.CreateHash("10001");

        var hash = FbLogin.HashOf("10001");

        Assert.Equal(64, hash.Length);
        // Two digests of 32 characters give 64, with the digest of the digest in front.
        Assert.Equal(MD5Helper.CreateHash(once) + once, hash);
    }

    [Fact]
    public void DisposingWithoutAnAuthorisationInFlight_OnlyMarksTheKind()
    {
        var guest = new GuestLogin();

        guest.Dispose();
        // The second call shows that disposing twice does no harm.
        guest.Dispose();

        Assert.True(guest.IsDisposed);
        Assert.Null(guest.ProcessingReceptionRequest);
    }

    /// <summary>
    /// Null means accepted, and any string means refused, the empty one being a refusal without
    /// words. A missing success flag counts as a refusal, and the answer's own message is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"success": true, "message": "", "data": {"url": "http://127.0.0.1:1/game/", "token": "t"}}""", null)]
    [InlineData("""{"success": false, "message": "Closed", "data": {"url": "http://127.0.0.1:1/game/", "token": "t"}}""", "Closed")]
    [InlineData("""{"message": "No flag", "data": {"url": "http://127.0.0.1:1/game/", "token": "t"}}""", "No flag")]
    [InlineData("""{"success": true, "message": "", "data": {"url": "", "token": "t"}}""", "")]
    [InlineData("""{"success": true, "message": "", "data": {"url": "http://127.0.0.1:1/game/"}}""", "")]
    [InlineData("""{"success": true, "message": "", "data": []}""", "")]
    [InlineData("""[1, 2]""", "")]
    [InlineData("{ broken", "")]
    [InlineData("", "")]
    public void AReceptionAnswer_NeedsSuccessAnAddressAndAToken(string answer, string? problem) =>
        Assert.Equal(problem, ReceptionCheck.Problem(answer));
}
