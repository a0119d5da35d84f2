using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Events;

namespace SlotClient.Game.Events.XpBoost;

/// <summary>Switches the experience boost on ("event/boostXp"); the answer's theme list carries its end.</summary>
public sealed class EventBoostXpRequest : Request<EventBoostXpRequest>
{
    public override string Path => "event/boostXp";

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);
}
