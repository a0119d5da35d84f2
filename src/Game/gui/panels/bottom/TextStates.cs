using SlotClient.Game.Gui.Panels.Boost;

namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>Caption sets of the spin button.</summary>
public enum TextStates
{
    Simple = 0,
    Booster = 1,
    Freespin = 2,
}
