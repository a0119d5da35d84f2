/*
 * Plays the login scene from the opened page to the built lobby, with the real local server behind
 * a recording proxy. What the encrypted preferences hold beforehand decides the path: nothing
 * stored logs in as a guest at once, a stored Undefined kind shows the buttons and waits, and
 * another kind is taken up again. The tests therefore write preferences before opening the page.
 * Afterwards they compare the stored kind and hash, the paths the proxy saw, and the models the
 * answers filled.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Net.Requests.Bundles;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.Scenes.Login;
using LoginScene = SlotClient.Game.Scenes.Login.Login;

namespace SlotClient.Game.Tests.Scenes.Login;

/// <summary>The login scene as a player meets it, against the real local server: guest log-in, the first batch, the lobby.</summary>
public sealed class LoginSceneEndToEndTests : LoginSceneTestBase
{
    [Fact]
    public void AFirstStart_LogsInAsAGuest_StoresTheKindAndHash_SendsTheBatch_AndLoadsTheLobby()
    {
        var finished = 0;
        var late = 0;
        Action onFinished = () => finished++;
        Action onLate = () => late++;
        LoginScene.OnLoginFinished += onFinished;
        var batch = new List<string>();
        try
        {
            OpenLoginPage();
            Assert.Equal(SceneName.LoginPage, ActiveScene);
            Assert.False(Gui.AreButtonsActive);
            Assert.Equal(DeviceHash, PlayerPrefsCrypted.GetString(GuestLogin.UdidKey));

            var login = LoginScene.Instance!;
            RunUntilLogged(() => LoadLevelSystem.IsLoadingActive);
            // The labels are copied when loading begins, while the batch is still in the list, and
            // are compared once the lobby stands.
            foreach (var request in login.RequestList)
            {
                batch.Add(request.Label);
            }

            // The loader took the subscribers of the moment of the hand-over; a later one is not called.
            LoginScene.OnLoginFinished += onLate;
            RunUntilLobby();
        }
        finally
        {
            // Both handlers come off a static event. Removing one that was never added does
            // nothing, so this also holds when the test fails before the late one is subscribed.
            LoginScene.OnLoginFinished -= onFinished;
            LoginScene.OnLoginFinished -= onLate;
        }

        Assert.Equal(0, late);

        // The list's order is the order in which the answers are applied, so it is compared
        // exactly, unlike the order of arrival below.
        Assert.Equal(["MetadataRequest", "VersionControlRequest", "SlotListRequest", "UserStatusRequest", "BonusInfoRequest", "ShowcaseRequest", "UserOfferListRequest"], batch);
        Assert.Equal(1, finished);
        Assert.Equal(1, LobbyBuilds);
        Assert.Equal((int)LoginType.Guest, PlayerPrefsCrypted.GetInt(LoginScene.LoginTypeKey));
        Assert.Equal(DeviceHash, PlayerPrefsCrypted.GetString(GuestLogin.UdidKey));
        Assert.Contains("reception/auth/1.0.0/guest/" + DeviceHash, Proxy.Paths);
        Assert.Equal(1, ProxyHits("game/user/auth"));
        // The batch goes out together, so the server sees it in any order; it is applied in the order above.
        string[] sent = ["game/user/metadata", "game/slot/list", "game/user/status", "game/bonus/info", "game/shop/showcase", "game/user/offerList"];
        // Both sides are sorted, so only the set and the number of requests count; a request sent
        // twice would fail.
        Assert.Equal(sent.Order(StringComparer.Ordinal), GamePathsAfterAuthorisation().Order(StringComparer.Ordinal));
        Assert.Equal(Loader.RequestsTotal, Loader.RequestsFinished);
        // The batch itself has seven requests, so a larger total can only come from work added to
        // the load later.
        Assert.True(Loader.RequestsTotal > 7, "the lobby's bundles were counted into the load");
        Assert.True(Bundles.IsAssetBundleDownloaded("lobbyimages/common"));
        Assert.True(Models.Lobby.LobbySlotList!.Count >= 40);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.Equal(0, ReconnectPopupCount + OopsPopupCount);
        // No consent is sent on an automatic log-in; the test that clicks the guest button expects
        // exactly one such request.
        Assert.Equal(0, ProxyHits("game/config/set"));
        Assert.Contains(Logs.Lines, line => line.Contains("[Login] Logged in as a guest", StringComparison.Ordinal));
        // The hash identifies the guest to the server, so it must not appear in the logs.
        Assert.DoesNotContain(Logs.Lines, line => line.Contains(DeviceHash, StringComparison.Ordinal));
    }

    [Fact]
    public void AStoredHash_IsSentInsteadOfTheDevicesOwn()
    {
        // Differs from the device's own digest, so the path shows which of the two was sent.
        PlayerPrefsCrypted.SetString(GuestLogin.UdidKey, "0123456789abcdef0123456789abcdef");

        OpenLoginPage();
        RunUntilLobby();

        Assert.Contains("reception/auth/1.0.0/guest/0123456789abcdef0123456789abcdef", Proxy.Paths);
        Assert.Equal("0123456789abcdef0123456789abcdef", PlayerPrefsCrypted.GetString(GuestLogin.UdidKey));
    }

    [Theory]
    [InlineData("a whole number")]
    [InlineData("a text that is no cipher")]
    [InlineData("an empty hash")]
    public void AStoredHashThatCannotBeRead_IsComputedAgainFromTheDevice_AndStoredAgain(string damage)
    {
        // The first two cases write to the underlying store under the translated key and so bypass
        // the encryption. The value is then of the wrong type, or text that cannot be decrypted.
        // The empty hash goes in the normal way and reads back correctly, but identifies nobody.
        var storedKey = PlayerPrefsCrypted.StoredKey(GuestLogin.UdidKey);
        switch (damage)
        {
            case "a whole number":
                PlayerPrefsCrypted.Store.SetInt(storedKey, 12345);
                break;
            case "a text that is no cipher":
                PlayerPrefsCrypted.Store.SetString(storedKey, "%%not base64%%");
                break;
            default:
                PlayerPrefsCrypted.SetString(GuestLogin.UdidKey, string.Empty);
                break;
        }

        OpenLoginPage();
        RunUntilLobby();

        Assert.Contains("reception/auth/1.0.0/guest/" + DeviceHash, Proxy.Paths);
        // The list is searched for this exact path, so it only matches a request sent with an
        // empty hash.
        Assert.DoesNotContain("reception/auth/1.0.0/guest/", Proxy.Paths);
        Assert.Equal(DeviceHash, PlayerPrefsCrypted.GetString(GuestLogin.UdidKey));
        Assert.Equal(0, ReconnectPopupCount + OopsPopupCount);
    }

    [Fact]
    public void AStoredUndefinedKind_ShowsTheButtons_AndTheGuestButtonLogsIn()
    {
        // A stored Undefined differs from nothing stored: the game asks the player instead of
        // choosing the guest.
        PlayerPrefsCrypted.SetInt(LoginScene.LoginTypeKey, (int)LoginType.Undefined);

        OpenLoginPage();
        Host.Step(5);
        Assert.True(Gui.AreButtonsActive);
        // Until a button is clicked, not a single request leaves the game.
        Assert.Empty(Proxy.Paths);
        Assert.Equal((int)LoginType.Undefined, PlayerPrefsCrypted.GetInt(LoginScene.LoginTypeKey));

        Assert.True(Host.Click("GuestButton"), "the guest button takes the click");
        Assert.False(Gui.AreButtonsActive);
        Assert.Equal((int)LoginType.Guest, PlayerPrefsCrypted.GetInt(LoginScene.LoginTypeKey));
        RunUntilLobby();
        Assert.Equal(1, LobbyBuilds);
        // Clicking the button counts as accepting the policy, which is saved in the model and sent
        // to the server once.
        Assert.True(Models.ConfigData.GdprPolicyAccepted);
        Assert.Equal(1, ProxyHits("game/config/set"));
    }

    [Theory]
    [InlineData(LoginType.OK)]
    [InlineData(LoginType.VK)]
    public void AWebPageKind_LogsInAsAGuest_AndKeepsItsKind(LoginType stored)
    {
        PlayerPrefsCrypted.SetInt(LoginScene.LoginTypeKey, (int)stored);

        OpenLoginPage();
        RunUntilLobby();

        // The request goes out as a guest's with the device hash, while the preferences and the
        // user model keep the stored kind, so the next start finds it again.
        Assert.Contains("reception/auth/1.0.0/guest/" + DeviceHash, Proxy.Paths);
        Assert.Equal((int)stored, PlayerPrefsCrypted.GetInt(LoginScene.LoginTypeKey));
        Assert.Equal(stored, Models.User.LoginType);
    }

    [Theory]
    [InlineData("cancel", 0)]
    [InlineData("fail", 1)]
    public void TheFacebookButton_WhenTheNetworksDialogEndsWithoutALogIn_BringsTheButtonsBack(string outcome, int oopsPopups)
    {
        PlayerPrefsCrypted.SetInt(LoginScene.LoginTypeKey, (int)LoginType.Undefined);
        // The outcome is set on the server before the click, because the dialog takes it from
        // there.
        Tests.Social.StandInNetwork.Command(Server, "outcome", outcome);
        OpenLoginPage();

        Assert.True(Host.Click("FacebookButton"));

        // A cancelled dialog loads the login page again; a failed one says so on the page it failed on.
        RunUntilLogged(() => LoginGui.Instance is { AreButtonsActive: true } gui && !LoadLevelSystem.IsLoadingActive && (oopsPopups == 0 || gui.Message.Length > 0), 20);
        Host.Step(3);

        if (oopsPopups > 0)
        {
            Assert.Contains("Facebook", Gui.Message, StringComparison.Ordinal);
        }

        // The kind is stored only by a log-in that succeeds, so the next start offers the buttons
        // again.
        Assert.Equal((int)LoginType.Undefined, PlayerPrefsCrypted.GetInt(LoginScene.LoginTypeKey));
        Assert.Equal(oopsPopups, OopsPopupCount);
        Assert.DoesNotContain(Proxy.Paths, static path => path.StartsWith("reception/", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFacebookButton_LogsInThroughTheNetwork_AndTheReceptionGetsItsToken()
    {
        PlayerPrefsCrypted.SetInt(LoginScene.LoginTypeKey, (int)LoginType.Undefined);
        OpenLoginPage();

        Assert.True(Host.Click("FacebookButton"));
        RunUntilLobby();

        // The network's own log-in also runs through the proxy, and the reception is then asked
        // under "fb" instead of "guest".
        Assert.Contains("social-network/login", Proxy.Paths);
        Assert.Contains(Proxy.Paths, static path => path.StartsWith("reception/auth/1.0.0/fb/", StringComparison.Ordinal));
        Assert.Equal((int)LoginType.Fb, PlayerPrefsCrypted.GetInt(LoginScene.LoginTypeKey));
        Assert.Equal(LoginType.Fb, Models.User.LoginType);
    }

    [Theory]
    [InlineData("TermsButton", "http://127.0.0.1/terms")]
    [InlineData("PrivacyButton", "http://127.0.0.1/privacy")]
    public void TheConsentLinks_OpenTheirPages_WithoutStartingALogIn(string button, string page)
    {
        PlayerPrefsCrypted.SetInt(LoginScene.LoginTypeKey, (int)LoginType.Undefined);
        OpenLoginPage();
        Host.Step(3);

        Assert.True(Host.Click(button));

        // The whole list is compared, so one click has to open exactly one page.
        Assert.Equal([page], Platform.Urls.Opened);
        Assert.True(Gui.AreButtonsActive);
        Assert.Empty(Proxy.Paths);
    }

    /// <summary>
    /// Collects the game requests sent after the first authorisation, in order of arrival and with
    /// duplicates kept, for comparison with the expected batch.
    /// </summary>
    private List<string> GamePathsAfterAuthorisation()
    {
        // The version list and the bundles come from the bundle server; the jackpot and the logs go outside the batch.
        var paths = Proxy.Paths.ToList();
        var found = new List<string>();
        // Starts just behind the authorisation: found at index 1, the scan begins at 2. If it was
        // never sent, IndexOf gives -1 and the scan covers the whole list from 0.
        for (var i = paths.IndexOf("game/user/auth") + 1; i < paths.Count; i++)
        {
            // The jackpot and social paths are left out because their requests are not part of the
            // batch, and would make the comparison depend on timing.
            if (paths[i].StartsWith("game/", StringComparison.Ordinal) && paths[i] != "game/slot/jackpot" && !paths[i].StartsWith("game/social/", StringComparison.Ordinal))
            {
                found.Add(paths[i]);
            }
        }

        return found;
    }
}
