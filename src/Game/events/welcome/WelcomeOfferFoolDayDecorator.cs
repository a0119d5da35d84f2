namespace SlotClient.Game.Events.Welcome;

/// <summary>The fool's day skin of the welcome offer.</summary>
public sealed class WelcomeOfferFoolDayDecorator : WelcomeOfferLookDecorator
{
}
