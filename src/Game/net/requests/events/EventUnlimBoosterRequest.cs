using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Events;

/// <summary>Activates the unlimited-booster event ("event/unlimBooster").</summary>
public sealed class EventUnlimBoosterRequest : Request<EventUnlimBoosterRequest>
{
    public override string Path => "event/unlimBooster";

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);

    protected override void AfterAnswer() => RequestLog.Info(nameof(EventUnlimBoosterRequest), "Result: " + ResultString);
}
