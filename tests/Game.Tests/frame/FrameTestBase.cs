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

        // A popup a test before left marked as waiting in its queue (its clearing event never ran) would hold back
        // every out-of-coins and rate-us popup of this one.
        Game.State.ShowVerifierBase.ClearQueued();
        Log.AddSink(Logs);
    }

    protected GameHost Host { get; }

    protected MemoryPreferenceStore Store { get; }

    protected MemoryLogSink Logs { get; } = new();

    /// <summary>Runs first when the test ends, while the runtime is still up.</summary>
    protected virtual void Cleanup()
    {
    }

    /// <summary>Runs last, once the runtime is down, for checks over the whole run that may fail the test.</summary>
    protected virtual void VerifyAfterRun()
    {
    }

    protected static void UseCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose()
    {
        Cleanup();

        // The start-up fills the player-state links; a later host that did not start the game must not inherit them.
        Game.State.StateLinks.Reset();
        Game.Scenes.Lobby.Bar.LobbyBottomPanelLinks.Reset();
        Log.RemoveSink(Logs);
        var dataDirectory = Host.Runtime.Options.DataDirectory;
        Host.Dispose();
        DeleteTestDataDirectory(dataDirectory);
        CultureInfo.CurrentCulture = _culture;
        GC.SuppressFinalize(this);
        VerifyAfterRun();
    }

    // A test's own data folder (preferences, bundle cache, analytics log) goes with the test: left behind, the
    // folders of a whole run fill the temp folder, and a cache that many tests share makes every cache walk slower.
    private static void DeleteTestDataDirectory(string dataDirectory)
    {
        // Only the folders GameHost.CreateTempDataDirectory makes: a folder a test names itself is its own business.
        var testsRoot = Path.Combine(Path.GetTempPath(), "slotclient-tests") + Path.DirectorySeparatorChar;
        if (!Path.GetFullPath(dataDirectory).StartsWith(testsRoot, StringComparison.Ordinal))
        {
            return;
        }

        try
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file some thread still holds open stays behind; the temp folder's owner clears it.
        }
    }
}
