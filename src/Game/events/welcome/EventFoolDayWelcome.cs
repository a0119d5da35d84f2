namespace SlotClient.Game.Events.Welcome;

/// <summary>The fool's day welcome event: the welcome offer in its holiday's look.</summary>
public sealed class EventFoolDayWelcome : EventWelcomeBase<WelcomeOfferFoolDayDecorator>
{
}
