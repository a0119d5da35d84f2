using SlotClient.Game.Gui.Popups.Offers;

namespace SlotClient.Game.Events.Decorators;

/// <summary>Base of the welcome offer's event skins; alone it spawns nothing.</summary>
public class WelcomeOfferBaseDecorator : AbstractDecorator
{
    private OfferHappyHourPopup? _host;

    /// <summary>The decorated welcome offer popup, found on the decorator's own object on first use.</summary>
    public OfferHappyHourPopup? GetWelcomeOffer() => _host ??= GetComponent<OfferHappyHourPopup>();
}
