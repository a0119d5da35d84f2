using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.Jackpot;

/// <summary>The label of one pot on the jackpot panel.</summary>
public sealed record JackpotLabel(JackpotName Name, JackpotPanelLabel Label);
