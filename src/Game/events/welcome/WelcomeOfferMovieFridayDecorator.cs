namespace SlotClient.Game.Events.Welcome;

/// <summary>The movie friday skin of the welcome offer.</summary>
public sealed class WelcomeOfferMovieFridayDecorator : WelcomeOfferLookDecorator
{
}
