using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Net.Requests.Bundles;

/// <summary>Fetches the bundle version list ("version_control") from the bundle folder with GET; no form, no token.</summary>
public sealed class VersionControlRequest : Request<VersionControlRequest>
{
    /// <summary>File name of the version list in the bundle folder.</summary>
    public const string FileName = "version_control";

    public override string Path => FileName;

    /// <summary>The bundle list is a file; fetching it early changes nothing.</summary>
    public override bool CanGoAhead => true;

    public override object? Send(Action? onCompleted)
    {
        var url = AssetBundlesController.GetBundleUrl() + FileName;
        RequestLog.Info(nameof(VersionControlRequest), "VersionControlRequest Link: " + url);
        return GetText(url, Retry, onCompleted);
    }

    protected override void AfterAnswer() => RequestLog.Info(nameof(VersionControlRequest), "VersionControlRequest Result: " + ResultString);
}
