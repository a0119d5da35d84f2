namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>One step's cell of a chain offer.</summary>
public interface IChainStepCell<TCell>
    where TCell : IChainStepCell<TCell>
{
    /// <summary>Shows the step as passed, current or to come, and whether it lights now.</summary>
    void Init(Action<TCell> clickAction, bool isPassed, bool isActive, bool highlight);
}
