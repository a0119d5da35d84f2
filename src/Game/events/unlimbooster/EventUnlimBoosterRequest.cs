using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Events;

namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>Switches the unlimited booster on ("event/unlimBooster"); the answer's theme list carries its end.</summary>
public sealed class EventUnlimBoosterRequest : Request<EventUnlimBoosterRequest>
{
    public override string Path => "event/unlimBooster";

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);
}
