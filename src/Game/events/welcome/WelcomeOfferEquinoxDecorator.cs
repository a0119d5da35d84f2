namespace SlotClient.Game.Events.Welcome;

/// <summary>The equinox skin of the welcome offer.</summary>
public sealed class WelcomeOfferEquinoxDecorator : WelcomeOfferLookDecorator
{
}
