namespace SlotClient.Game.Events.Welcome;

/// <summary>The thursday welcome event: the welcome offer in its holiday's look.</summary>
public sealed class EventThursdayWelcome : EventWelcomeBase<WelcomeOfferThursdayDecorator>
{
}
