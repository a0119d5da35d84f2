using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Machines;

/// <summary>The lobby's slot list: "slot/list".</summary>
public sealed class SlotListRequest : Request<SlotListRequest>
{
    public override string Path => "slot/list";

    /// <summary>Reads the machines' list, which the requests around it leave alone.</summary>
    public override bool CanGoAhead => true;

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        var sent = PostForm(GameServer + Path, form, Retry, onCompleted);
        RequestLog.Info(nameof(SlotListRequest), "SlotListRequest started");
        return sent;
    }

    protected override void AfterAnswer()
    {
        RequestLog.Info(nameof(SlotListRequest), ResultString);
    }
}
