namespace SlotClient.Game.Events.Welcome;

/// <summary>The haldemor skin of the welcome offer.</summary>
public sealed class WelcomeOfferHaldemorDecorator : WelcomeOfferLookDecorator
{
}
