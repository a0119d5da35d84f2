namespace SlotClient.Game.Events.HighRoller;

/// <summary>Announces the high bets of the regular slots.</summary>
public sealed class PopupHighRoller : Popup<PopupHighRoller>
{
}
