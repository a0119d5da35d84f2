namespace SlotClient.Game.Events.Welcome;

/// <summary>The earth hour welcome event: the welcome offer in its holiday's look.</summary>
public sealed class EventEarthHourWelcome : EventWelcomeBase<WelcomeOfferEarthHourDecorator>
{
}
