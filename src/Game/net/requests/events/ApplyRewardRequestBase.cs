using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Events;

/// <summary>Base of the live-ops reward requests: "event/applyReward/" + event name + reward parameter.</summary>
public abstract class ApplyRewardRequestBase<T> : Request<T>
    where T : class
{
    public override object? Send(Action? onCompleted) =>
        PostForm(GameServer + "event/applyReward/" + GetEventName() + GetRewardParam(), AddUserToken(Token), Retry, onCompleted);

    public abstract string GetEventName();

    /// <summary>Appended to the path; the base adds nothing.</summary>
    public virtual string GetRewardParam() => string.Empty;

    protected override void AfterAnswer() => RequestLog.Info(GetType().Name, "Result: " + ResultString);
}
