namespace SlotClient.Game.Slots.Themes.Buffalo.Bonus;

/// <summary>A piece of the Buffalo bonus the player taps open: a coin or a card.</summary>
public interface ICollectable
{
    /// <summary>The piece has been opened.</summary>
    bool Openned { get; }
}
