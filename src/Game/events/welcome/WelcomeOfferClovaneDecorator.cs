namespace SlotClient.Game.Events.Welcome;

/// <summary>The clovane skin of the welcome offer.</summary>
public sealed class WelcomeOfferClovaneDecorator : WelcomeOfferLookDecorator
{
}
