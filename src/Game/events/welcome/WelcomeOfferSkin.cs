namespace SlotClient.Game.Events.Welcome;

/// <summary>How the welcome offer gives way to a holiday skin: its hostess hidden too, or its background taken from the skin.</summary>
public readonly record struct WelcomeOfferSkin(bool HideHostess, bool BackgroundFromSkin);
