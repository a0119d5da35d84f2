using SlotClient.Engine.Platform;

namespace SlotClient.Game.Frame.Settings;

/// <summary>Opens links in the system's browser (or mail program for support addresses).</summary>
public static class OpenUrlHelper
{
    /// <summary>Hands an http, https or mailto address to the system; any other address is refused. False when nothing was opened.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!UrlPolicy.IsAllowed(url, out _))
        {
            // Never the address itself: it may carry a token or an e-mail.
            Log.Warning($"[OpenUrlHelper] Refused to open an address with scheme '{UrlPolicy.SchemeOf(url)}'");
            return false;
        }

        return EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Urls.OpenUrl(url!);
    }
}
