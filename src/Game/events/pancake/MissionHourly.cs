using SlotClient.Game.State;

namespace SlotClient.Game.Events.Pancake;

/// <summary>The hourly quest is collected in the quest popup itself, so its "Go" leads nowhere.</summary>
public sealed class MissionHourly(string type, string subject) : MissionModelAbstract(type, subject)
{
    public override void Go()
    {
    }
}
