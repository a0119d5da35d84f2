namespace SlotClient.Game.Events.Welcome;

/// <summary>The hooray friday skin of the welcome offer.</summary>
public sealed class WelcomeOfferHoorayFridayDecorator : WelcomeOfferLookDecorator
{
}
