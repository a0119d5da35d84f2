namespace SlotClient.Game.State;

/// <summary>When a quest's progress is shown: as soon as the spin result arrives, or when the spin is over.</summary>
public enum DisplayType
{
    Instantly = 0,
    SpinOver = 1,
}
