using SlotClient.Game.State;

namespace SlotClient.Game.Events.Pancake;

/// <summary>A quest played in a regular slot: whatever the queue held is dropped, then the daily missions' way into the slot.</summary>
public sealed class MissionSlot(string type, string subject) : MissionModelAbstract(type, subject)
{
    public override void Go()
    {
        GameEventsSystem.Instance?.ReInit();
        new State.MissionSlot(Type, Subject).Go();
    }
}
