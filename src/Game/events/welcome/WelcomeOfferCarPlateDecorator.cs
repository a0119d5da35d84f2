namespace SlotClient.Game.Events.Welcome;

/// <summary>The car plate numbers skin of the welcome offer.</summary>
public sealed class WelcomeOfferCarPlateDecorator : WelcomeOfferLookDecorator
{
}
