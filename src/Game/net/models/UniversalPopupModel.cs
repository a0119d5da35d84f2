using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>
/// A remote picture popup of one answer: the picture is downloaded and saved, then shown at once, or after the
/// free spins or bonus game that is running when the picture arrives.
/// </summary>
public sealed class UniversalPopupModel : Model
{
    private readonly Action _assetSavedHandler;
    private readonly Action _showHandler;
    private IDisposable? _featureEndSubscription;
    private bool _waitingForAsset;

    public UniversalPopupModel(DataMapper data, RawNode raw)
        : base(data, raw)
    {
        _assetSavedHandler = OnAssetSaved;
        _showHandler = Show;
        _waitingForAsset = true;
        UniversalResourceHelper.AssetSaved += _assetSavedHandler;
        if (HelperManager.Instance?.UniversalResourceHelper is { } helper && Url.Length > 0)
        {
            helper.DownloadImageAsset(Url);
        }
    }

    /// <summary>Calls the action once when the running free spins or bonus game end; the slot layer answers it.</summary>
    public static Func<Action, IDisposable>? SubscribeFeatureEnd { get; set; }

    /// <summary>Shows the remote-picture popup with the saved file's path; the popups answer it.</summary>
    public static Action<string>? ShowRemotePopup { get; set; }

    public string Url { get; private set; } = string.Empty;

    /// <summary>The address's last path element.</summary>
    public string FileName { get; private set; } = string.Empty;

    /// <summary>True while the popup waits for the end of free spins or a bonus game.</summary>
    public bool IsWaitingForFeatureEnd => _featureEndSubscription is not null;

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        Url = data.notification?.popup?.url ?? string.Empty;
        FileName = Url[(Url.LastIndexOf('/') + 1)..];
    }

    private void OnAssetSaved()
    {
        if (!_waitingForAsset)
        {
            return;
        }

        _waitingForAsset = false;
        UniversalResourceHelper.AssetSaved -= _assetSavedHandler;
        var slot = ModelContainer.Instance?.Slot;
        if (slot is not null && (slot.Freespins.Value > 0 || slot.HasBonus.Value) && SubscribeFeatureEnd is { } subscribe)
        {
            _featureEndSubscription = subscribe(_showHandler);
            return;
        }

        Show();
    }

    private void Show()
    {
        _featureEndSubscription?.Dispose();
        _featureEndSubscription = null;
        if (!UniversalResourceHelper.GetAssetPathIfExists(FileName, out var path))
        {
            return;
        }

        if (ShowRemotePopup is { } show)
        {
            show(path);
        }
        else
        {
            Log.Warning("[UniversalPopupModel] No remote popup to show the picture in");
        }
    }
}
