/*
 * Posts one log text and its kind to the game server. The constructor fixes both values, Send
 * turns them into the "action" and "data" fields beside the user token, and AfterAnswer only logs
 * what came back.
 */
using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Account;

/// <summary>Hands a device log to the game server ("social/log").</summary>
public sealed class TrackLogRequest : Request<TrackLogRequest>
{
    private readonly TrackLogType _type;
    private readonly string _log;

    public TrackLogRequest(TrackLogType type, string log)
    {
        _type = type;
        // A null log becomes the empty text, so the "data" field is still added to the form.
        _log = log ?? string.Empty;
    }

    public override string Path => "social/log";

    /// <summary>The "action" text of a log type; an unknown type sends the empty text.</summary>
    public static string ActionText(TrackLogType type) => type switch
    {
        TrackLogType.PurchaseSuccessful => "purchase_successful",
        TrackLogType.PurchaseFailed => "purchase_failed",
        TrackLogType.PurchaseRestore => "purchase_restore",
        TrackLogType.Reconnect => "reconnect",
        _ => string.Empty,
    };

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        // For example, TrackLogType.Reconnect goes out as "reconnect".
        form.AddField("action", ActionText(_type));
        form.AddField("data", _log);
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }

    protected override void AfterAnswer() => RequestLog.Info(nameof(TrackLogRequest), "Result: " + ResultString);
}
