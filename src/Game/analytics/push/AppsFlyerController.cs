using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;

namespace SlotClient.Game.Analytics.Push;

/// <summary>
/// Starts the attribution SDK when it starts, and hands its device id to the log-in. It lives on the frame's object,
/// so the id is there before the first authorisation.
/// </summary>
public sealed class AppsFlyerController : Controller<AppsFlyerController>
{
    /// <summary>The attribution service's developer key; a deployment setting, empty on the desktop.</summary>
    public string DevKey { get; set; } = string.Empty;

    /// <summary>The app's package name, under which the service knows it.</summary>
    public string PackageName { get; set; } = "com.slotclient.desktop";

    protected override void Start()
    {
        base.Start();
        if (!IsRegistered || AnalyticsSystem.Instance?.AppsFlyer is not { } sdk)
        {
            return;
        }

        sdk.SetDevKey(DevKey);
        sdk.SetAppId(PackageName);
        var id = sdk.GetAppsFlyerId();
        sdk.SetCustomerUserId(id);
        sdk.InitSdk(DevKey);
        AttributionIds.AppsflyerDeviceId = id;
    }
}
