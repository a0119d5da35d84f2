namespace SlotClient.Game.Events.Welcome;

/// <summary>The equinox welcome event: the welcome offer in equinox colours.</summary>
public sealed class EventEquinoxWelcome : EventWelcomeBase<WelcomeOfferEquinoxDecorator>
{
}
