using SlotClient.Game.Gui.Panels.Boost;

namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>Looks of the spin button.</summary>
public enum SpinButtonStates
{
    Idle = 0,
    Spin = 1,
    Autospin = 2,
    Freespin = 3,
    Booster = 4,
}
