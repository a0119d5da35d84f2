using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Tests.Social;

public sealed class SocialLoginTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    /// <summary>
    /// The test controls switch on the network's command request, which
    /// LoginDialog_EndsAsCommanded_Once depends on.
    /// </summary>
    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(networkTestControls: true);

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task SocialLogin_LandsOnTheTokensAccount_WhateverThePathNames()
    {
        var first = await _harness.LoginAsync("fb", "some-hash");
        // Only the hash in the path differs from the first log-in; the account has to come from
        // the network's token.
        var second = await _harness.LoginAsync("fb", "another-hash");

        var user = (await _harness.AuthAsync(second))["data"]!["user"]!;
        // A count of 2 shows that both log-ins reached one player; two separate players would each
        // stand at 1.
        Assert.Equal(2, (int)user["loginNumber"]!);
        // The second log-in ends the first session, so the earlier game token is refused.
        Assert.False((bool)(await _harness.AuthAsync(first))["success"]!);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0123456789abcdef0123456789abcdef0123456789abcdef")]
    public async Task SocialLogin_WithoutATokenOfTheNetwork_IsRefused(string? token)
    {
        var fields = new List<(string, string)> { ("timezone", "2") };
        // A null case leaves the field out altogether, which is a different request from sending
        // it empty.
        if (token is not null)
        {
            fields.Add(("extToken", token));
        }

        // The request is posted by hand because LoginAsync would fetch a real network token first.
        var answer = await _harness.PostAsync(new Uri(_harness.Server.ReceptionAddress, "auth/1.0.0/fb/any-hash"), [.. fields]);

        Assert.False((bool)answer["success"]!);
        Assert.Equal("The social log-in could not be confirmed", (string)answer["message"]!);
    }

    [Fact]
    public async Task Profile_NeedsTheIssuedToken_AndCarriesTheFriends()
    {
        var login = (await _harness.NetworkLoginAsync(_harness.Server.DesktopSocialAccount))["data"]!;
        var token = (string)login["token"]!;

        var profile = (await _harness.NetworkAsync("me", ("token", token)))["data"]!;
        // A refused profile still comes back inside data, as an object with an error, so the test
        // looks there and not at the success flag.
        var refused = (await _harness.NetworkAsync("me", ("token", "forged")))["data"]!;

        Assert.Equal((string)login["userId"]!, (string)profile["id"]!);
        Assert.Equal(4, profile["friends"]!["data"]!.AsArray().Count);
        Assert.NotNull(refused["error"]);
    }

    [Theory]
    [InlineData("cancel", true, "")]
    [InlineData("fail", false, "The social log-in failed")]
    public async Task LoginDialog_EndsAsCommanded_Once(string outcome, bool success, string message)
    {
        // The command is stored on the server and applies to the next log-in only, so it must be
        // sent before the dialog is opened.
        await _harness.NetworkAsync("command", ("outcome", outcome));

        var answer = await _harness.NetworkLoginAsync(_harness.Server.DesktopSocialAccount);
        var next = await _harness.NetworkLoginAsync(_harness.Server.DesktopSocialAccount);

        Assert.Equal(success, (bool)answer["success"]!);
        // A missing message and an empty one count as the same here.
        Assert.Equal(message, (string?)answer["message"] ?? string.Empty);
        // The second log-in gets a token without any further command, which shows that the first
        // one used the command up.
        Assert.NotNull(next["data"]!["token"]);
    }

    [Fact]
    public async Task Leaderboard_ListsTheFriendsWhoPlay_ByTheirAccountIds()
    {
        var token = await _harness.LoginAsync("fb", "hash");

        var board = (await _harness.PostAsync(new Uri(_harness.Server.BaseAddress, "share/leaderboard"), ("token", token)))["data"]!["leaderBoard"]!;
        var friends = board["friends"]!.AsArray();

        // The list holds the player's own account as well as the friends, and its order is part of
        // what is checked.
        Assert.Equal(["1000000000001", "1000000000002", "1000000000003", "1000000000004"], Ids(friends));
        Assert.Equal("Maria Lopez", (string)friends[1]!["name"]!);
        Assert.Equal(30f, (float)friends[1]!["level"]!);
        Assert.EndsWith("social-network/picture/1000000000002", (string)friends[1]!["avatar"]!, StringComparison.Ordinal);
        // The picture address is handed to other players, so it must not carry anyone's token.
        Assert.DoesNotContain("token", (string)friends[1]!["avatar"]!, StringComparison.Ordinal);
        // The global list is led by the same account that plays at level 30.
        Assert.Equal("1000000000002", (string)board["global"]![0]!["id"]!);
    }

    [Fact]
    public async Task Gift_ToAFriendsAccount_ReachesHisInbox_WithTheSendersAccount()
    {
        var token = await _harness.LoginAsync("fb", "hash");
        var share = new Uri(_harness.Server.BaseAddress, "share/");

        // Recipients are separated by semicolons. The send succeeds as a whole even though the
        // second id is not among the accounts the leaderboard lists.
        Assert.True((bool)(await _harness.PostAsync(new Uri(share, "send/gift"), ("token", token), ("recipientList", "1000000000002;1000000000009")))["success"]!);
        // The friend logs in only after the gift was sent, so it has to wait for him in the store.
        var friend = await _harness.LoginAsync("fb", "hash", await _harness.CredentialsAsync("1000000000002"));
        var gifts = (await _harness.PostAsync(new Uri(share, "gift/list"), ("token", friend)))["data"]!["giftList"]!.AsArray();

        var gift = Assert.Single(gifts);
        Assert.Equal("gift", (string)gift!["type"]!);
        // The sender is named by his network account id, not by the game's own player id, so the
        // client can match him with a friend.
        Assert.Equal("1000000000001", (string)gift["extId"]!);
        Assert.Equal("Alex Morgan", (string)gift["name"]!);
    }

    /// <summary>
    /// From nothing at all, through a missing, empty and made-up password, to the desktop account's
    /// real password presented for a different account, known or unknown.
    /// </summary>
    public static TheoryData<string?, string?> ForeignCredentials => new()
    {
        { null, null },
        { "1000000000001", null },
        { "1000000000001", "" },
        { "1000000000001", "0123456789abcdef0123456789abcdef0123456789abcdef" },
        { "1000000000002", "desktop" },
        { "1000000000009", "desktop" },
    };

    /// <summary>A log-in without the account's own password ("desktop" stands for the desktop account's) gets no token.</summary>
    [Theory]
    [MemberData(nameof(ForeignCredentials))]
    public async Task LoginDialog_OpensNoAccountWhosePasswordItDoesNotPresent(string? account, string? password)
    {
        var fields = new List<(string, string)>();
        if (account is not null)
        {
            fields.Add(("account", account));
        }

        if (password is not null)
        {
            // The password belongs to the running server, so the static case data can only hold a
            // marker that is replaced here.
            fields.Add(("password", password == "desktop" ? _harness.Server.DesktopSocialAccount.Password : password));
        }

        var answer = await _harness.NetworkAsync("login", [.. fields]);

        Assert.False((bool)answer["success"]!);
        // One message serves all the cases, so the answer does not tell a wrong password from an
        // unknown account.
        Assert.Equal("The social log-in failed", (string)answer["message"]!);
    }

    [Fact]
    public async Task LoginDialog_OpensTheAccountWhoseCredentialsItPresents_AndNoCommandChangesThat()
    {
        var maria = await _harness.CredentialsAsync("1000000000002");

        var desktop = (await _harness.NetworkLoginAsync(_harness.Server.DesktopSocialAccount))["data"]!;
        // The friend's log-in follows the desktop account's on the same server, so the account
        // must come from the credentials and not from whoever logged in last.
        var friend = (await _harness.NetworkLoginAsync(maria))["data"]!;

        Assert.Equal("1000000000001", (string)desktop["userId"]!);
        Assert.Equal("1000000000002", (string)friend["userId"]!);
    }

    [Fact]
    public async Task WithoutTheTestSwitch_TheCommandIsAnUnknownRequest_AndTheLogInStillNeedsThePassword()
    {
        // This needs a server of its own, because the shared one was started with the test
        // controls on.
        await using var plain = await ServerHarness.StartAsync();

        var command = await plain.NetworkAsync("command", ("account", "1000000000002"), ("outcome", "succeed"));
        // The command named this account and a good outcome, yet a log-in without the password
        // still fails.
        var login = await plain.NetworkAsync("login", ("account", "1000000000002"));

        Assert.False((bool)command["success"]!);
        Assert.Equal("Unknown request: social-network/command", (string)command["message"]!);
        Assert.False((bool)login["success"]!);
        // An ordinary log-in works on the same server, so the refusals above do not come from a
        // network that is switched off.
        Assert.True((bool)(await plain.NetworkLoginAsync(plain.Server.DesktopSocialAccount))["success"]!);
    }

    /// <summary>
    /// Keeps the order of the list, since the leaderboard test compares it as a sequence.
    /// </summary>
    private static List<string> Ids(JsonArray list)
    {
        var ids = new List<string>();
        foreach (var entry in list)
        {
            ids.Add((string)entry!["id"]!);
        }

        return ids;
    }
}
