namespace SlotClient.Game.Gui.Panels;

/// <summary>Remembers whether the player last opened or closed a panel; unset until the first choice.</summary>
public sealed class UserChoiceState
{
    /// <summary>Choice value of a closed panel.</summary>
    public const int Off = 0;

    /// <summary>Choice value of an opened panel.</summary>
    public const int On = 1;

    private int _state = -1;

    /// <summary>The default while no choice was made, else whether the choice was to open.</summary>
    public bool IsOn(bool defaultValue) => _state < 0 ? defaultValue : _state == On;

    /// <summary>Records the player's choice.</summary>
    public void Toggle(bool state) => _state = state ? On : Off;
}
