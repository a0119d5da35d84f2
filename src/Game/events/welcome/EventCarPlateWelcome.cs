namespace SlotClient.Game.Events.Welcome;

/// <summary>The car plate numbers welcome event: the welcome offer in its holiday's look.</summary>
public sealed class EventCarPlateWelcome : EventWelcomeBase<WelcomeOfferCarPlateDecorator>
{
}
