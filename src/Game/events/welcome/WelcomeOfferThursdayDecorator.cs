namespace SlotClient.Game.Events.Welcome;

/// <summary>The thursday skin of the welcome offer.</summary>
public sealed class WelcomeOfferThursdayDecorator : WelcomeOfferLookDecorator
{
}
