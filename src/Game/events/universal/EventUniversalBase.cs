using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Universal;

/// <summary>
/// An event whose pictures and sounds come in a zip archive of plain files the server names per theme (its resource),
/// not in a bundle of its own; the generic templates bind themselves to the unpacked files.
/// </summary>
public class EventUniversalBase : ExpirableEvent
{
    /// <summary>
    /// Asks for the theme's archive when it is not here yet, or when the theme now names another one; the registry
    /// calls it as it builds an event whose archive is not unpacked.
    /// </summary>
    public static void UpdateEventContent(Theme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        if (HelperManager.Instance?.UniversalResourceHelper is not { } helper)
        {
            return;
        }

        var stored = Frame.Loading.UniversalResourceHelper.GetEventNameByBundleName(theme.Name);
        if (!helper.IsEventDownloaded(stored) || stored != theme.Resource)
        {
            // The old content goes first, so a new archive under the same bundle name replaces it whole.
            helper.DeleteEventResources(stored);
            helper.DownloadEventResources(theme.Resource, theme.Name);
        }
    }

    /// <summary>Whether this event's archive has been unpacked.</summary>
    public bool IsContentDownloaded() => HelperManager.Instance?.UniversalResourceHelper?.IsEventDownloaded(EventTheme.Resource) ?? false;

    public override AbstractDecorator? AddAndReturnDecoratorToShop(ShopPopup shop)
    {
        ArgumentNullException.ThrowIfNull(shop);
        ShopBodyskin = shop.GameObject;
        return AddAndReturnDecoratorToNode<ShopUniversalDecorator>(shop.GameObject);
    }
}
