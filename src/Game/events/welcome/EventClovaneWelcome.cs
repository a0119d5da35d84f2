namespace SlotClient.Game.Events.Welcome;

/// <summary>The clovane welcome event: the welcome offer in its holiday's look.</summary>
public sealed class EventClovaneWelcome : EventWelcomeBase<WelcomeOfferClovaneDecorator>
{
}
