/*
 * Joins the event name from the derived class to a fixed address and posts the user token there;
 * the answer is logged under the runtime class's name.
 */
using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Events;

/// <summary>Base of the live-ops hourly collections: "event/hourly/" + event name.</summary>
public abstract class HourlyRequestBase<T> : Request<T>
    where T : class
{
    public override object? Send(Action? onCompleted) =>
        PostForm(GameServer + "event/hourly/" + GetEventName(), AddUserToken(Token), Retry, onCompleted);

    public abstract string GetEventName();

    protected override void AfterAnswer() => RequestLog.Info(GetType().Name, "Result: " + ResultString);
}
