namespace SlotClient.Game.Events.Welcome;

/// <summary>The easter skin of the welcome offer.</summary>
public sealed class WelcomeOfferEasterDecorator : WelcomeOfferLookDecorator
{
}
