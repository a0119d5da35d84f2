namespace SlotClient.Game.Events.Welcome;

/// <summary>The texas skin of the welcome offer.</summary>
public sealed class WelcomeOfferTexasDecorator : WelcomeOfferLookDecorator
{
}
