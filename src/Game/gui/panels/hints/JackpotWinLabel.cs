using SlotClient.Game.Slots.Engine.Notifications;

namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>The look of one pot on the winner hint.</summary>
public sealed record JackpotWinLabel(JackpotName Name, GameObject Object, Text? Text);
