namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>What the machine asks of the slot's bottom bar, which lives above it with the other panels.</summary>
public interface ISlotBottomBar
{
    /// <summary>The bar's object.</summary>
    GameObject GameObject { get; }

    /// <summary>The bar has finished its set-up.</summary>
    bool IsInited { get; }

    /// <summary>The free-spins counter on the bar, if it has one.</summary>
    IFreeSpinsCounterView? FreeSpinsCounterView { get; }

    /// <summary>Shows what a machine's own round (its strikes) paid in the win label, until the next spin wishes luck.</summary>
    void ShowRoundWin(long win);

    /// <summary>Closes the booster panel if it is open.</summary>
    void CloseBoosterPanel();

    /// <summary>Shows how many boosters of the active multiplier are left.</summary>
    void SetBoostersLeft(int count);

    /// <summary>Drops auto-spin and the booster, as a bonus game taking over does.</summary>
    void ResetSpinStates();

    /// <summary>Keeps the spin button locked whatever the machine's state (true) or lets it follow the machine again.</summary>
    void LockSpinButton(bool locked);

    /// <summary>The high-roller look: its badge and the total bet in place of the booster controls.</summary>
    void ShowHighRollerLook(Sprite? badge);

    /// <summary>The badge's pictures per language: the bar shows the current language's and follows a change.</summary>
    void LocalizeHighRollerBadge(IReadOnlyList<LocalizedReferencedImage> pictures);
}
