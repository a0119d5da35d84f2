using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Resources;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Timing;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.State;
using SlotClient.Game.Tests.Frame;
using SlotClient.Game.Gui.Popups.Connection;

namespace SlotClient.Game.Tests.Net;

/// <summary>
/// A headless runtime with the frame's resources, the popup layers, the global queue, the model container, the request
/// queue and the device logs, and the server addresses given as the App gives them.
/// </summary>
public abstract class TransportTestBase : FrameTestBase
{
    /// <param name="dataDirectory">The data folder; a fresh one when null (a test whose server was given the store's key there gives its own).</param>
    protected TransportTestBase(string receptionAddress = "http://127.0.0.1:9/", string gameAddress = "http://127.0.0.1:9/", string? dataDirectory = null)
        : base(new EngineOptions
        {
            DataDirectory = dataDirectory ?? GameHost.CreateTempDataDirectory(),
            Settings = new Dictionary<string, string>
            {
                [ServerSettings.ReceptionSetting] = receptionAddress,
                [ServerSettings.GameSetting] = gameAddress,
            },
        })
    {
        LocalizationConfig.Reset();
        ShopPopup.ShopIsActive = false;
        ReconnectPopup.ReturnToLobby = false;
        OopsPopup.ReturnToLobby = false;
        SettingsManager.Reset();
        LogRedaction.ClearSecrets();
        GameResources.RegisterAll(Host.Runtime.Resources);
        LocalizationConfig.Init();
        Events = new GameObject(nameof(GameEventsSystem)).AddComponent<GameEventsSystem>();
        Resources.Instantiate(PopupLayerTemplate.TemplatePath);
        var holder = new GameObject("Models");
        Models = holder.AddComponent<ModelContainer>();
        holder.AddComponent<OfferSystem>();
        Queue = RequestsQueue.GetOrCreate();
        DeviceLogs = LogController.GetOrCreate();
        DeviceLogs.AddLogger(new ConnectionLogger());
        Host.Step();
    }

    protected GameEventsSystem Events { get; }

    protected ModelContainer Models { get; }

    protected RequestsQueue Queue { get; }

    protected LogController DeviceLogs { get; }

    protected ManualClock Clock => (ManualClock)Host.Runtime.Backend.Clock;

    /// <summary>Reconnect popups on the popup layer, also those playing their hide animation.</summary>
    protected static int ReconnectPopupCount => CountOnLayer<ReconnectPopup>();

    protected static int OopsPopupCount => CountOnLayer<OopsPopup>();

    /// <summary>The envelope of an answer around a "data" object's members.</summary>
    protected static string Answer(string dataMembers, bool success = true, string message = "", long time = 1_767_268_800) =>
        $$"""{"success": {{(success ? "true" : "false")}}, "message": "{{message}}", "time": {{time}}, "data": {""" + dataMembers + "}}";

    /// <summary>Runs frames (real time passes while requests are out) until the condition holds.</summary>
    protected void RunUntil(Func<bool> condition, double engineSeconds = 20) =>
        Assert.True(Host.RunUntil(condition, engineSeconds), "the condition did not come true in time");

    /// <summary>Logs a guest in as the login scene does: the reception answer first, then an authorisation that must succeed.</summary>
    protected void LogInAsGuest(string deviceHash)
    {
        var received = false;
        new ReceptionRequest("1.0.0", LoginType.Guest, deviceHash).Send(() => received = true);
        RunUntil(() => received);
        var auth = new AuthRequest(deviceHash, LoginType.Guest, null);
        var authorised = false;
        auth.Send(() => authorised = true);
        RunUntil(() => authorised);
        Assert.True(auth.Success);
    }

    /// <summary>Moves the engine clock on at once by the given seconds and runs one frame.</summary>
    protected void Jump(double seconds)
    {
        Clock.Advance(seconds);
        Host.Step();
    }

    protected override void Cleanup()
    {
        LocalizationConfig.Reset();
        ShopPopup.ShopIsActive = false;
        SettingsManager.Reset();
        LogRedaction.ClearSecrets();
    }

    private static int CountOnLayer<T>()
        where T : class
    {
        var layer = PopupsCanvas.Instance?.Canvas?.Transform;
        var count = 0;
        for (var i = 0; layer is not null && i < layer.ChildCount; i++)
        {
            if (layer.GetChild(i).GameObject.GetComponent<T>() is not null)
            {
                count++;
            }
        }

        return count;
    }
}
