using SlotClient.Engine.Web;

namespace SlotClient.Game.Frame.Loading;

/// <summary>Plain downloads of event archives and single remote files, run as routines of the shared routine host.</summary>
public static class ResourceDownloader
{
    /// <summary>The image server's address that event archives are fetched from (from the reception answer).</summary>
    public static string ImageServerUrl { get; set; } = string.Empty;

    /// <summary>Downloads image server + file; on success calls back with the URL's file name, the bytes and the bundle name; a failure shows the reconnect popup.</summary>
    public static void StartDownload(string eventFileName, string bundleName, Action<string, byte[], string>? onFinish) =>
        RoutineHelper.Shared.LaunchRoutine(DownloadEvent(ImageServerUrl + eventFileName, bundleName, onFinish));

    /// <summary>Downloads an address; on success calls back with the bytes and the URL's file name; a failure is dropped.</summary>
    public static void StartDownload(string url, Action<byte[], string>? onFinish) =>
        RoutineHelper.Shared.LaunchRoutine(DownloadFile(url, onFinish));

    private static IEnumerator DownloadEvent(string url, string bundleName, Action<string, byte[], string>? onFinish)
    {
        using var request = WebRequest.Get(url);
        yield return request.Send();
        if (request.IsError)
        {
            Log.Warning($"[ResourceDownloader] Event content not downloaded: {request.Error}");
            ConnectionEvents.RaiseConnectionLost(new ConnectionLostNotice(request.Error ?? string.Empty, ReturnToLobby: false, HideOtherPopups: false, Queued: true));
            yield break;
        }

        onFinish?.Invoke(UriHelper.GetFileName(url), request.Bytes ?? [], bundleName);
    }

    private static IEnumerator DownloadFile(string url, Action<byte[], string>? onFinish)
    {
        using var request = WebRequest.Get(url);
        yield return request.Send();
        if (!request.IsError)
        {
            onFinish?.Invoke(request.Bytes ?? [], UriHelper.GetFileName(url));
        }
    }
}
