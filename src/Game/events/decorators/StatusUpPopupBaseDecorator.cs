using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Events.Decorators;

/// <summary>Base of the status-up popup's event skins; alone it spawns nothing.</summary>
public class StatusUpPopupBaseDecorator : AbstractDecorator
{
    private PremiumStatusUpPopup? _host;

    /// <summary>The decorated status-up popup, found on the decorator's own object on first use.</summary>
    public PremiumStatusUpPopup? GetStatusUpPopup() => _host ??= GetComponent<PremiumStatusUpPopup>();
}
