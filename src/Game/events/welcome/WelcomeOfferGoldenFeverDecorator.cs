namespace SlotClient.Game.Events.Welcome;

/// <summary>The golden fever skin of the welcome offer.</summary>
public sealed class WelcomeOfferGoldenFeverDecorator : WelcomeOfferLookDecorator
{
}
