using SlotClient.Game.Gui.Popups.ChangeBet;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby.Banners;

namespace SlotClient.Game.Events.Decorators;

/// <summary>
/// Puts the lobby's sale banner into the out-of-coins popup, so a player who ran dry sees the sale at once. Every event
/// that dresses the popup adds one banner; the banners live and die with the popup.
/// </summary>
public class ChangeBetBaseDecorator : AbstractDecorator
{
    private ChangeBetPopup? _host;

    /// <summary>The decorated popup, found on the decorator's own object on first use.</summary>
    public ChangeBetPopup? GetChangeBetPopup() => this.LoadComponent(ref _host);

    public override void Init(Theme decoratorTheme)
    {
        StoreTheme(decoratorTheme);
        SpawnWrapper(null);
    }

    /// <summary>This decorator spawns no records: its one copy is the sale page.</summary>
    public override void SpawnWrapper(WrapperObjectParameters? parameters) => AddSalePage();

    public virtual void AddSalePage() => Spawn(LobbyBannerController.BundlePathCommon, LobbyBannerType.Sale.ToString());

    /// <summary>Copies the named banner of a loaded bundle under the popup's event spot; nothing when it is not there.</summary>
    public void Spawn(string bundleName, string assetName)
    {
        ArgumentNullException.ThrowIfNull(assetName);
        var name = assetName.Length == 0 ? assetName : char.ToUpperInvariant(assetName[0]) + assetName[1..];
        var template = AssetBundlesController.Instance?.GetAssetBundleByName(bundleName)?.LoadTemplate(name);
        if (template is null || GetChangeBetPopup()?.EventSpot is not { } spot)
        {
            return;
        }

        // Not one of the decorator's own copies: the banner stays with the popup, which goes when it hides.
        var banner = template.Instantiate(spot).GetComponent<LobbyAbstractBanner>();
        if (banner is null)
        {
            return;
        }

        banner.BannerName = name;
        banner.Init();
        banner.Show(true);
    }
}
