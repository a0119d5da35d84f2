namespace SlotClient.Game.Events.Welcome;

/// <summary>The movie friday welcome event: the welcome offer in its holiday's look.</summary>
public sealed class EventMovieFridayWelcome : EventWelcomeBase<WelcomeOfferMovieFridayDecorator>
{
}
