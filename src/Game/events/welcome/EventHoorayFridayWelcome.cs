namespace SlotClient.Game.Events.Welcome;

/// <summary>The hooray friday welcome event: the welcome offer in its holiday's look.</summary>
public sealed class EventHoorayFridayWelcome : EventWelcomeBase<WelcomeOfferHoorayFridayDecorator>
{
}
