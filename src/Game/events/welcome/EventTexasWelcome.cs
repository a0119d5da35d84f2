namespace SlotClient.Game.Events.Welcome;

/// <summary>The texas welcome event: the welcome offer in its holiday's look.</summary>
public sealed class EventTexasWelcome : EventWelcomeBase<WelcomeOfferTexasDecorator>
{
}
