namespace SlotClient.Game.Events.Welcome;

/// <summary>The haldemor welcome event: the welcome offer in its holiday's look.</summary>
public sealed class EventHaldemorWelcome : EventWelcomeBase<WelcomeOfferHaldemorDecorator>
{
}
