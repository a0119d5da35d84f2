using SlotClient.Engine.Web;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Social.Canvas;

/// <summary>
/// A call of OK's REST API through the server's relay, bounded like a share-server call. The answers carry other
/// people's profiles, so their text stays out of the log; a failed call ends quietly, as the friends are a bonus of
/// the page and not worth a reconnect.
/// </summary>
public abstract class OkRestRequest<T> : Request<T>
    where T : class
{
    /// <summary>The form; null when the page gave no session, and then nothing is sent.</summary>
    public abstract WebForm? Form { get; }

    protected override bool LogsAnswerText => false;

    public override object? Send(Action? onCompleted)
    {
        if (Form is null)
        {
            RequestLog.Info(GetType().Name, "No OK session in the launch parameters; nothing sent");
            return null;
        }

        return PostForm(OkRestForm.Address, Form, ShareRetry, onCompleted);
    }

    public override void OnReconnectPopup(string cause)
    {
    }
}
