/*
 * Makes the log-in fail or stall at a chosen point and checks what the player sees and which
 * requests still go out. The proxy between game and server does the damage: it replaces an answer,
 * rewrites a passed-through one, or holds one back. It has to be set up before the login page
 * opens, since opening the page can start the log-in at once. Hit counts per path then show how
 * far each attempt got, with reception coming before authorisation.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Scenes.Login;
using LoginScene = SlotClient.Game.Scenes.Login.Login;

namespace SlotClient.Game.Tests.Scenes.Login;

/// <summary>What the player meets when the log-in goes wrong, against the real local server behind the proxy.</summary>
public sealed class LoginFailureEndToEndTests : LoginSceneTestBase
{
    /// <summary>
    /// The cases are a refusal with words, an answer without a token, one without an address, and
    /// one that is no JSON. A null expectation means the popup has to fall back to its own
    /// localised text.
    /// </summary>
    [Theory]
    [InlineData("""{"success": false, "message": "The casino is closed for maintenance", "data": {}}""", "The casino is closed for maintenance")]
    [InlineData("""{"success": true, "message": "", "data": {"url": "http://127.0.0.1:9/game/"}}""", null)]
    [InlineData("""{"success": true, "message": "", "data": {"token": "abc"}}""", null)]
    [InlineData("not an answer", null)]
    public void ARefusedReception_ShowsThePopupWithTheServersWords_AndItsRetryLogsIn(string answer, string? shown)
    {
        var refusals = 1;
        // Only the first reception request is refused: the counter goes from 1 to 0 and the answer
        // is sent, then to -1 and the retry passes through. The path is tested first, so other
        // requests do not use up the refusal. The decrement is atomic because the proxy calls this
        // from its request handling, outside the test's own steps.
        Proxy.Override = path => path.StartsWith("reception/", StringComparison.Ordinal) && Interlocked.Decrement(ref refusals) >= 0 ? answer : null;

        OpenLoginPage();
        RunUntilLogged(() => LoginFailedPopup.Instance is { IsActive: true });
        Host.Step(30);
        var popup = LoginFailedPopup.Instance!;
        // Without words of its own the popup says it in the player's language.
        var expected = shown ?? LocalizationConfig.GetLocalizationItem(nameof(LoginFailedPopup), "Message")!.GetText();
        Assert.Equal(expected, popup.MessageLabel!.Value);
        Assert.Equal(0, ProxyHits("game/user/auth"));
        Assert.Equal(0, ReconnectPopupCount);

        Assert.True(Host.Click("RetryButton"), "the retry button takes the click");
        RunUntilLobby();
        // One hit for the refused attempt and one for the retry.
        Assert.Equal(2, ProxyHits("reception/"));
        Assert.Equal(1, LobbyBuilds);
    }

    [Fact]
    public void ARefusedAuthorisation_ShowsTheServersMessageAndTheButtons_AndTheGuestButtonTriesAgain()
    {
        var refusals = 1;
        // Here reception succeeds and the next stage is refused once, so the message appears on
        // the login page itself and no popup is awaited.
        Proxy.Override = path => path == "game/user/auth" && Interlocked.Decrement(ref refusals) >= 0
            ? """{"success": false, "message": "This account is blocked", "data": {}}"""
            : null;

        OpenLoginPage();
        RunUntilLogged(() => Gui.AreButtonsActive);

        Assert.Equal("This account is blocked", Gui.Message);
        Assert.Equal(SceneName.LoginPage, ActiveScene);
        Assert.False(LoadLevelSystem.IsLoadingActive);

        Assert.True(Host.Click("GuestButton"));
        // The click clears the old message at once, before any new answer has arrived.
        Assert.Equal(string.Empty, Gui.Message);
        RunUntilLobby();
        Assert.Equal(2, ProxyHits("game/user/auth"));
        Assert.Equal(1, LobbyBuilds);
    }

    /// <summary>
    /// A held authorisation has already reached the server, so the new log-in makes it two. A held
    /// reception stops the old log-in before it authorises, so only the new one is counted.
    /// </summary>
    [Theory]
    [InlineData("game/user/auth", 2, "An authorisation answer for a replaced log-in was ignored")]
    [InlineData("reception/", 1, "A reception answer for a replaced log-in was ignored")]
    public void ALateAnswer_ToAReplacedLogin_IsIgnored(string held, int authorisations, string ignored)
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The proxy clears Gate when the first matching request takes it, so the replacing log-in
        // is not held. Released keeps the same source, which lets disposal free the request if the
        // test fails early.
        Proxy.HeldPrefix = held;
        Proxy.Gate = gate;
        Proxy.Released = gate;
        var finished = 0;
        Action onFinished = () => finished++;
        LoginScene.OnLoginFinished += onFinished;
        try
        {
            OpenLoginPage();
            // Waits until the server has answered but the game has not heard it; switching now
            // makes that answer a late one.
            RunUntilProxySees(() => Proxy.HeldAnswerReady.Task.IsCompleted);
            var first = LoginScene.Instance!.SocialLogin!;

            LoginScene.Instance.SwitchLogin(LoginType.Guest);
            Assert.True(((AbstractLogin)first).IsDisposed);
            if (held.StartsWith("reception/", StringComparison.Ordinal))
            {
                // The old answer comes after the new log-in has its token: it must not bring back the old one.
                RunUntilProxySees(() => ProxyHits("game/user/auth") == 1);
            }

            gate.SetResult();
            RunUntilLobby();
            Host.Step(10);
        }
        finally
        {
            // The event is static and would keep this handler beyond the test.
            LoginScene.OnLoginFinished -= onFinished;
        }

        Assert.Equal(authorisations, ProxyHits("game/user/auth"));
        Assert.Equal(0, ReconnectPopupCount + OopsPopupCount);

        // The token in use is the newer log-in's: the server still knows the player by it.
        var status = new Game.Net.Requests.Account.UserStatusRequest();
        var answered = false;
        status.Send(() => answered = true);
        RunUntilProxySees(() => answered);
        Assert.True(status.Success, status.ResultString);
        Assert.Contains(Logs.Lines, line => line.Contains(ignored, StringComparison.Ordinal));
        Assert.Single(Logs.Lines, line => line.Contains("[Login] Logged in as a guest", StringComparison.Ordinal));
        Assert.Equal(1, finished);
        Assert.Equal(1, LobbyBuilds);
    }

    [Fact]
    public void AnOfferedUpdate_WaitsForThePopupToClose_ThenAuthorises()
    {
        Proxy.Override = null;
        // Turns the server's "no update" into an offered one. The replacement depends on the exact
        // text "update":0; without a match the answer passes unchanged and the popup never opens.
        Proxy.Rewrite = (path, text) => path.StartsWith("reception/", StringComparison.Ordinal) ? text.Replace("\"update\":0", "\"update\":1", StringComparison.Ordinal) : text;

        OpenLoginPage();
        RunUntilLogged(() => NewUpdatePopup.Instance is { IsActive: true });
        // The extra steps give the log-in a chance to run on, so zero authorisations afterwards
        // shows that it waits for the popup.
        Host.Step(30);
        Assert.Equal(0, ProxyHits("game/user/auth"));

        NewUpdatePopup.Instance!.CloseButtonClick();
        RunUntilLobby();
        Assert.Equal(1, ProxyHits("game/user/auth"));
        Assert.Empty(Platform.Urls.Opened);
    }

    [Fact]
    public void AForcedUpdate_OpensTheStorePageWhenThePopupCloses_AndGoesNoFurther()
    {
        // The value 2 makes the update compulsory, where 1 only offers it.
        Proxy.Rewrite = (path, text) => path.StartsWith("reception/", StringComparison.Ordinal) ? text.Replace("\"update\":0", "\"update\":2", StringComparison.Ordinal) : text;

        OpenLoginPage();
        RunUntilLogged(() => NewUpdatePopup.Instance is { IsActive: true });
        Host.Step(30);
        NewUpdatePopup.Instance!.CloseButtonClick();
        Host.StepSeconds(2);

        Assert.Single(Platform.Urls.Opened);
        Assert.Equal(Models.Static.GetStoreLink(), Platform.Urls.Opened[0]);
        Assert.Equal(0, ProxyHits("game/user/auth"));
        Assert.Equal(SceneName.LoginPage, ActiveScene);
        Assert.NotEmpty(Gui.Message);
    }

    [Fact]
    public void ASecondLogInInTheSameRun_FindsTheManifestAndDoesNotFetchItAgain()
    {
        OpenLoginPage();
        RunUntilLobby();

        OpenLoginPage();
        // Waits for the second build by count, because the first log-in has already built a lobby.
        RunUntil(() => LobbyBuilds == 2, 40);

        // Two authorisations but a single load line: the manifest of the first log-in is reused.
        Assert.Single(Logs.Lines, line => line.StartsWith("[AssetBundlesController] Load asset:", StringComparison.Ordinal));
        Assert.Equal(2, ProxyHits("game/user/auth"));
    }

    [Fact]
    public void AManifestThatNeverComes_EndsInTheReconnectPopup_WithoutAnAuthorisation()
    {
        // The bundle server named by the reception becomes a path of the proxy that does not exist.
        Proxy.Rewrite = (path, text) => path.StartsWith("reception/", StringComparison.Ordinal)
            ? System.Text.RegularExpressions.Regex.Replace(text, "\"prodBundles\":\"[^\"]*\"", "\"prodBundles\":\"" + Proxy.Url("missing/") + "\"")
            : text;

        OpenLoginPage();
        RunUntilLogged(() => ReconnectPopupCount == 1, 60);

        // The rewritten address leads back through the proxy, so each try for the manifest is
        // counted there.
        Assert.Equal(AssetBundlesController.ManifestTries, ProxyHits("missing/"));
        Assert.Equal(0, ProxyHits("game/user/auth"));
        Assert.Equal(SceneName.LoginPage, ActiveScene);
    }
}
