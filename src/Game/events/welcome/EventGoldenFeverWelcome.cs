namespace SlotClient.Game.Events.Welcome;

/// <summary>The golden fever welcome event: the welcome offer in its holiday's look.</summary>
public sealed class EventGoldenFeverWelcome : EventWelcomeBase<WelcomeOfferGoldenFeverDecorator>
{
}
