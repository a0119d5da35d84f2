using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Shop.Store;
using SlotClient.Game.Social.Canvas;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;
using SlotClient.LocalServer.Social;

namespace SlotClient.Game.Tests.Social.Canvas;

/// <summary>A build hosted in OK's or VK's page, launched with the parameters its page found in the address.</summary>
public abstract class WebCanvasTestBase : GameStartupTestBase
{
    protected WebCanvasTestBase(string page, string launchParameters)
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 5 }, "canvas-device-" + page, null, new Dictionary<string, string>
        {
            [StoreSettings.PaymentPageSetting] = page,
            [PageLaunchParameters.Setting] = launchParameters,
        })
    {
    }

    /// <summary>The launch text of OK's page signed as OK signs it, with the server's secret.</summary>
    protected static string SignedOk(string query) =>
        query + "&sig=" + OkSignature.Sign(LaunchParameters.Parse(query), new SocialNetworkSettings().OkSecretKey);

    /// <summary>The launch text of VK's page with the auth key VK gives the viewer.</summary>
    protected static string SignedVk(string viewerId)
    {
        var settings = new SocialNetworkSettings();
        return "api_id=" + settings.VkAppId + "&viewer_id=" + viewerId + "&auth_key=" + VkAuthKey.Expected(settings.VkAppId, viewerId, settings.VkSecretKey);
    }

    /// <summary>The account the server logged the current player in with.</summary>
    protected string ServerAccount() => Server.Store.Read(store =>
        store.Scalar("SELECT device_hash FROM players WHERE id = $id;", ("$id", Models.User.UserId.Value)) as string ?? string.Empty);

    /// <summary>Starts as the App does and runs until the login has failed.</summary>
    protected void StartIntoARefusal()
    {
        GameStartup.Start(Host.Runtime);
        RunUntil(() => Host.Find(nameof(LoginFailedPopup)) is not null, 30);
        Assert.NotEqual(SceneName.Lobby, Host.ActiveSceneName);
    }
}
