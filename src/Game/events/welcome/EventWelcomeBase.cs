using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Gui.Popups.Offers;

namespace SlotClient.Game.Events.Welcome;

/// <summary>A welcome event: its skin of the welcome offer goes with the event.</summary>
public class EventWelcomeBase<T> : EventBase
    where T : WelcomeOfferBaseDecorator, new()
{
    public override AbstractDecorator? AddAndReturnDecoratorToWelcomeOffer(OfferHappyHourPopup popup) => Record<T>(popup);
}
