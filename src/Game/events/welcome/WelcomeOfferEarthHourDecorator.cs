namespace SlotClient.Game.Events.Welcome;

/// <summary>The earth hour skin of the welcome offer.</summary>
public sealed class WelcomeOfferEarthHourDecorator : WelcomeOfferLookDecorator
{
}
