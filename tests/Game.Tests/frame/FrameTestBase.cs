using System.Globalization;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

/// <summary>A fresh headless runtime, an empty in-memory preference store, a log capture and the culture restored after each test.</summary>
public abstract class FrameTestBase : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    protected FrameTestBase(EngineOptions? options = null)
    {
        Host = GameHost.CreateHeadless(options);
        Store = new MemoryPreferenceStore();
        PlayerPrefsCrypted.Store = Store;
        PlayerPrefsCrypted.SavedBundleListProvider = null;
        // Back to no server offset: the server clock reads as the device clock.
        TimeHelpers.SetTimestampDifference(TimeHelpers.GetTimeNow() - TimeHelpers.TimeDifference);
        Log.AddSink(Logs);
    }

    protected GameHost Host { get; }

    protected MemoryPreferenceStore Store { get; }

    protected MemoryLogSink Logs { get; } = new();

    /// <summary>Runs first when the test ends, while the runtime is still up.</summary>
    protected virtual void Cleanup()
    {
    }

    protected static void UseCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose()
    {
        Cleanup();

        // The start-up fills the player-state links; a later host that did not start the game must not inherit them.
        Game.State.StateLinks.Reset();
        Game.Scenes.Lobby.LobbyBottomPanelLinks.Reset();
        Log.RemoveSink(Logs);
        Host.Dispose();
        CultureInfo.CurrentCulture = _culture;
        GC.SuppressFinalize(this);
    }
}
