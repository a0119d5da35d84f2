namespace SlotClient.Game.Events.Welcome;

/// <summary>On the clovane welcome skin: the picture the welcome offer takes as its background.</summary>
public sealed class ClovaneWelcomeOfferDecoration : Component
{
    public Sprite? ClovaneWelcomeOfferBackground { get; set; }
}
