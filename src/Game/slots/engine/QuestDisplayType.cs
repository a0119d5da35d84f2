namespace SlotClient.Game.Slots.Engine;

/// <summary>When a quest's progress is shown: at once on the answer, or at the end of the spin.</summary>
public enum QuestDisplayType
{
    Instantly = 0,
    SpinOver = 1,
}
