namespace SlotClient.Game.Gui.Panels;

/// <summary>Something that shows the slot's running total win.</summary>
public interface IWinValueDrawer
{
    /// <summary>Takes the next total-win value of the slot.</summary>
    void SetWinValue(long winValue);
}
