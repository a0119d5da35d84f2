using SlotClient.Game.State;

namespace SlotClient.Game.Events.Pancake;

/// <summary>A quest played in the VIP slots: the queue is dropped and the VIP lobby loads.</summary>
public sealed class MissionVipSlot(string type, string subject) : MissionModelAbstract(type, subject)
{
    public override void Go()
    {
        GameEventsSystem.Instance?.ReInit();
        LoadLevelSystem.Instance?.LoadLobbyLevel(isVip: true);
    }
}
