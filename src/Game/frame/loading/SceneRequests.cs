using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Net.Requests.Bundles;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Net.Requests.Purchases;

namespace SlotClient.Game.Frame.Loading;

/// <summary>The request lists scenes need before they start, as the loader sends and counts them.</summary>
public static class SceneRequests
{
    /// <summary>The slot's extra state request, for the slots that keep more state than the common one.</summary>
    public static Func<string, LoadRequest?>? AdditionalRequestSource { get; set; } = AdditionalSlotMethods.GetAdditionalRequest;

    /// <summary>A server request sent through the request queue, dropped when one of its kind is already waiting.</summary>
    public static LoadRequest Queued<T>(Func<Request<T>> create)
        where T : class =>
        new(typeof(T).Name, () => new SendQueueRequest<T>(create(), isShareReq: false, mustBeOne: true));

    /// <summary>Fetches a bundle through the request queue; never dropped, since two bundles are never duplicates.</summary>
    public static LoadRequest CreateAssetRequest(string bundleName)
    {
        LoadRequest? entry = null;
        entry = new LoadRequest("AssetRequest" + bundleName, () =>
        {
            var request = new AssetRequest(bundleName);
            var e = new SendQueueRequest<AssetRequest>(request, isShareReq: false, mustBeOne: false);
            e.Successful = () =>
            {
                if (request.LoadedBundle is { } bundle)
                {
                    entry!.OnBundle?.Invoke(bundle);
                }
            };
            return e;
        }, bundleName);
        return entry;
    }

    /// <summary>Nothing when a bundle of that name is loaded, else one bundle request.</summary>
    public static List<LoadRequest> GetAssetBundleRequest(string bundleName) =>
        AssetBundlesController.Instance?.IsAssetBundleDownloaded(bundleName) ?? false
            ? []
            : [LoadLevelSystem.AssetRequestFactory(bundleName)];

    /// <summary>The player's status and offers, which every scene shows.</summary>
    public static List<LoadRequest> GetCommonRequestList() =>
    [
        Queued(static () => new UserStatusRequest()),
        Queued(static () => new UserOfferListRequest()),
    ];

    public static List<LoadRequest> GetLobbyRequestList(bool isVip)
    {
        var list = GetCommonRequestList();
        list.Add(Queued(static () => new BonusInfoRequest()));
        list.Add(Queued(static () => new SlotListRequest()));
        if (isVip)
        {
            list.AddRange(GetAssetBundleRequest(BundlePaths.LobbyVipPath));
        }

        return list;
    }

    public static List<LoadRequest> GetSlotRequestList(string slotName, bool isLoadFromLobby)
    {
        var list = GetCommonRequestList();
        list.Add(Queued(() => new SlotGetStateRequest(slotName)));
        if (!isLoadFromLobby)
        {
            list.Add(Queued(static () => new SlotListRequest()));
        }

        if (AdditionalRequestSource?.Invoke(slotName) is { } extra)
        {
            list.Add(extra);
        }

        if (AssetBundlesController.Instance?.IsBundleDownloadRequired(BundlePaths.SlotFistLoadPath) ?? false)
        {
            list.Add(LoadLevelSystem.AssetRequestFactory(BundlePaths.SlotFistLoadPath));
        }

        return list;
    }
}
