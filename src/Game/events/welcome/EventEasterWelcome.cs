namespace SlotClient.Game.Events.Welcome;

/// <summary>The easter welcome event: the welcome offer in its holiday's look.</summary>
public sealed class EventEasterWelcome : EventWelcomeBase<WelcomeOfferEasterDecorator>
{
}
