using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Events;

/// <summary>Activates the experience-boost event ("event/boostXp").</summary>
public sealed class EventBoostXpRequest : Request<EventBoostXpRequest>
{
    public override string Path => "event/boostXp";

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);

    protected override void AfterAnswer() => RequestLog.Info(nameof(EventBoostXpRequest), "Result: " + ResultString);
}
