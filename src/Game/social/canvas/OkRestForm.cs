using SlotClient.Engine.Web;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Social.Network;

namespace SlotClient.Game.Social.Canvas;

/// <summary>
/// The calls of OK's REST API. OK wants them signed with the application's secret, which only the server holds, so
/// they go to the server's relay with the page's raw launch parameters; it checks those, signs and answers as OK does.
/// </summary>
public static class OkRestForm
{
    public const string ApplicationKey = "application_key";
    public const string SessionKey = "session_key";
    public const string LaunchParamsField = "launchParams";

    /// <summary>Where the calls go: the relay next to the stand-in network.</summary>
    public static string Address => LoopbackSocialNetwork.DefaultAddress() + "ok/fb.do";

    /// <summary>
    /// The form of one call: the launch parameters, then the fields in the order given, "session_key" standing for the
    /// page's session and "application_key" for its application. Null when the page gave no session.
    /// </summary>
    public static WebForm? Create(params (string Name, string Value)[] fields)
    {
        var parameters = PageLaunchParameters.Current;
        if (!parameters.TryGetValue(ApplicationKey, out var application) || !parameters.TryGetValue(SessionKey, out var session))
        {
            return null;
        }

        var raw = PageLaunchParameters.Raw;
        LogRedaction.AddSecret(raw);
        LogRedaction.AddSecret(session);
        var form = new WebForm().AddField(LaunchParamsField, raw);
        foreach (var (name, value) in fields)
        {
            form.AddField(name, name switch
            {
                ApplicationKey => application,
                SessionKey => session,
                _ => value,
            });
        }

        return form;
    }
}
