using R3;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>Machine-wide flags of the open slot.</summary>
public static class GlobalSlotMachineState
{
    /// <summary>Free spins are running.</summary>
    public static ReactiveProperty<bool> IsFreeSpinActive { get; } = new(false);

    /// <summary>A bonus game is running.</summary>
    public static ReactiveProperty<bool> IsBonusGameActive { get; } = new(false);

    /// <summary>Auto-spin is switched on.</summary>
    public static ReactiveProperty<bool> IsAutospinActive { get; } = new(false);

    /// <summary>A respin step is being presented.</summary>
    public static bool IsRespinActive { get; set; }

    /// <summary>The phase a theme last reported.</summary>
    public static SlotMachineState CurrentState { get; private set; }

    /// <summary>The phase before the last one reported.</summary>
    public static SlotMachineState PrevState { get; private set; }

    /// <summary>Reports a new phase, keeping the one before.</summary>
    public static void SetState(SlotMachineState newState)
    {
        PrevState = CurrentState;
        CurrentState = newState;
    }

    /// <summary>Neither free spins nor a respin nor a bonus game is on.</summary>
    public static bool IsRegularSpin => !IsFreeSpinActive.Value && !IsRespinActive && !IsBonusGameActive.Value;

    /// <summary>Back to a machine at rest, as on entering a slot.</summary>
    public static void Reset()
    {
        IsFreeSpinActive.Value = false;
        IsBonusGameActive.Value = false;
        IsAutospinActive.Value = false;
        IsRespinActive = false;
    }
}
