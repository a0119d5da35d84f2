namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>The bar's counter of free spins left, as the machine drives it.</summary>
public interface IFreeSpinsCounterView
{
    /// <summary>The counter is on screen.</summary>
    bool IsShown { get; }

    /// <summary>Shows the counter at a count of free spins left.</summary>
    void ShowPanel(int count);

    /// <summary>Hides the counter.</summary>
    void HidePanel();

    /// <summary>A free spin has ended: the counter takes the new count.</summary>
    void EndSpin();
}
