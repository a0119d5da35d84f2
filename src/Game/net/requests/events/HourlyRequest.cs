using SlotClient.Game.Net.Requests.Bonuses;

namespace SlotClient.Game.Net.Requests.Events;

/// <summary>The pancake event's quest collection ("event/hourly/pancake").</summary>
public sealed class HourlyRequest : HourlyRequestBase<HourlyRequest>
{
    public override string GetEventName() => "pancake";
}
