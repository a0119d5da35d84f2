using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Net.Requests.Account;

/// <summary>
/// The common login kind: sends the reception and the authorisation with the kind's hash and fields. Once disposed
/// it ignores every answer still on its way, so a replaced kind can never drive the log-in that replaced it.
/// </summary>
public abstract class AbstractLogin : ISocialLogin
{
    /// <summary>The push service's token the authorisation carries; the analytics side sets it at start-up.</summary>
    public static Func<string?>? PushTokenSource { get; set; }

    /// <summary>The saved setting with the login kind of the last log-in (a <see cref="LoginType"/>).</summary>
    public const string StoredKindKey = "login_type";

    private const string LogClass = "[Login] ";

    private bool _isDisposed;

    /// <inheritdoc/>
    public event Action<string>? AuthRefused;

    /// <summary>Runs after the reception answer.</summary>
    protected Action? ActionAfterReceptionRequest { get; private set; }

    /// <summary>Runs after a successful authorisation.</summary>
    protected Action? ActionAfterAuthRequest { get; private set; }

    /// <summary>The authorisation in flight or last answered.</summary>
    protected AuthRequest? ProcessingAuthRequest { get; private set; }

    /// <inheritdoc/>
    public ReceptionRequest? ProcessingReceptionRequest { get; private set; }

    /// <summary>Whether <see cref="Dispose"/> ran.</summary>
    public bool IsDisposed => _isDisposed;

    /// <summary>Twice-hashed id followed by the hashed id: 64 hexadecimal digits; nothing is stored.</summary>
    public static string HashOf(string userId)
    {
        var once = MD5Helper.CreateHash(userId);
        return MD5Helper.CreateHash(once) + once;
    }

    public abstract LoginType LoginType { get; }

    /// <summary>The kind the servers are told.</summary>
    public abstract LoginType LoginTypeForRequest { get; }

    /// <summary>The base fields: the push token, once the push service has delivered one.</summary>
    public virtual LoginParams LoginParams => new() { DevToken = PushTokenSource?.Invoke() ?? string.Empty };

    public abstract string GetHash();

    /// <summary>What proves a social account to the reception; empty for kinds that need no proof.</summary>
    protected virtual string ReceptionToken => string.Empty;

    /// <summary>The page's raw launch parameters a web-canvas kind hands the reception to check; empty for the others.</summary>
    protected virtual string ReceptionLaunchParams => string.Empty;

    public void Init(Action afterReceptionRequest, Action afterAuthRequest)
    {
        ActionAfterReceptionRequest = afterReceptionRequest;
        ActionAfterAuthRequest = afterAuthRequest;
    }

    public virtual void Login() => SendReceptionRequest();

    public void SendReceptionRequest() => SendReceptionRequest(string.Empty);

    public void SendReceptionRequest(string keep)
    {
        if (_isDisposed)
        {
            return;
        }

        var version = EngineRuntime.TryCurrent?.Options.AppVersion ?? string.Empty;
        var request = new ReceptionRequest(version, LoginTypeForRequest.ToString(), GetHash()) { ExtToken = ReceptionToken, LaunchParams = ReceptionLaunchParams, Keep = keep };
        ProcessingReceptionRequest = request;
        request.Send(() => OnReceptionAnswer(request));
    }

    public virtual bool IsAuthRequestReady() => true;

    public void SendAuthRequest()
    {
        if (_isDisposed)
        {
            return;
        }

        var request = new AuthRequest(GetHash(), LoginTypeForRequest, LoginParams);
        ProcessingAuthRequest = request;
        request.Send(() => OnAuthAnswer(request));
    }

    /// <summary>Asks the authorisation in flight to cancel, keeps a late reception answer from the settings, and stops listening.</summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        ProcessingAuthRequest?.Cancel();
        ProcessingReceptionRequest?.Abandon();
        GC.SuppressFinalize(this);
    }

    /// <summary>After the authorisation answer: the success callback, or the refusal with the server's message.</summary>
    protected virtual void AfterAuthRequest()
    {
        var request = ProcessingAuthRequest;
        if (request is null)
        {
            return;
        }

        if (request.Success)
        {
            ActionAfterAuthRequest?.Invoke();
            return;
        }

        var message = request.ResultJson["message"];
        AuthRefused?.Invoke(message.Exists ? message.Value : string.Empty);
    }

    private void OnReceptionAnswer(ReceptionRequest request)
    {
        if (_isDisposed || !ReferenceEquals(request, ProcessingReceptionRequest))
        {
            Log.Info(LogClass + "A reception answer for a replaced log-in was ignored");
            return;
        }

        ActionAfterReceptionRequest?.Invoke();
    }

    private void OnAuthAnswer(AuthRequest request)
    {
        // The request base cannot cancel a sent request, so a late answer is dropped here.
        if (_isDisposed || !ReferenceEquals(request, ProcessingAuthRequest))
        {
            Log.Info(LogClass + "An authorisation answer for a replaced log-in was ignored");
            return;
        }

        AfterAuthRequest();
    }
}
