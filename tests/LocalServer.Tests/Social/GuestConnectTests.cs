/*
 * Tests how a social log-in may take over a guest's player. The connect field names the player and
 * connectToken has to be the session token of that same player. Each test logs a guest in, sends
 * these fields with a social log-in through SocialLoginAsync, and compares player ids that IdOf
 * reads from the server by token.
 */
using System.Globalization;

namespace SlotClient.LocalServer.Tests.Social;

/// <summary>A guest's player is kept by a social log-in only on his own live session's word, never on an id alone.</summary>
public sealed class GuestConnectTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// The cases send no token, a token no log-in gave out, and a working token that belongs to
    /// another guest.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public async Task AnIdWithoutThatPlayersLiveSession_PicksNoPlayer(bool withToken, bool otherPlayersToken)
    {
        var guest = await _harness.LoginAsync("guest", "guest-device");
        var guestId = await IdOf(guest);
        var other = await _harness.LoginAsync("guest", "other-device");
        var fields = new List<(string, string)> { ("connect", guestId.ToString(CultureInfo.InvariantCulture)) };
        if (withToken)
        {
            fields.Add(("connectToken", "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef"));
        }

        if (otherPlayersToken)
        {
            fields.Add(("connectToken", other));
        }

        var social = await SocialLoginAsync([.. fields]);

        Assert.NotEqual(guestId, await IdOf(social));
        // The same device must still reach the same guest, so the failed attempt has not moved or
        // replaced his player.
        Assert.Equal(guestId, await IdOf(await _harness.LoginAsync("guest", "guest-device")));
    }

    [Fact]
    public async Task TheGuestsOwnSession_BindsAnAccountWithoutAPlayer_ToTheGuestsPlayer()
    {
        var guest = await _harness.LoginAsync("guest", "guest-device");
        var guestId = await IdOf(guest);

        var social = await SocialLoginAsync(("connect", guestId.ToString(CultureInfo.InvariantCulture)), ("connectToken", guest));

        // The harness is new for each test, so the social account has no player yet and can take
        // the guest's.
        Assert.Equal(guestId, await IdOf(social));
    }

    private async Task<string> SocialLoginAsync(params (string Name, string Value)[] extra)
    {
        // Uses the same network account each time; the extra fields alone decide which player is
        // picked.
        var network = await _harness.NetworkLoginAsync(_harness.Server.DesktopSocialAccount);
        var fields = new List<(string, string)> { ("timezone", "2"), ("extToken", (string)network["data"]!["token"]!) };
        fields.AddRange(extra);
        var answer = await _harness.PostAsync(new Uri(_harness.Server.ReceptionAddress, "auth/1.0.0/fb/any-hash"), [.. fields]);
        Assert.True((bool)answer["success"]!, answer.ToJsonString());
        return (string)answer["data"]!["token"]!;
    }

    private async Task<long> IdOf(string token) => (long)(await _harness.AuthAsync(token))["data"]!["user"]!["id"]!;
}
