namespace SlotClient.Game.State;

/// <summary>How a coin event moves the shown balance.</summary>
public enum BalanceOpType
{
    /// <summary>Moves the shown balance to the target, tweened when the event has a positive delay.</summary>
    Add = 0,

    /// <summary>Sets the shown balance to the target at once, whatever the delay.</summary>
    Charge = 1,

    /// <summary>As <see cref="Add"/>; an interruption also puts the server's balance on screen.</summary>
    Synchronize = 2,
}
