namespace SlotClient.Engine.Preferences;

/// <summary>
/// The runtime's preference store, opened on first use from "prefs.json" in the data folder and saved
/// when the application quits or the runtime is disposed with unsaved changes.
/// </summary>
public sealed class PreferencesSystem : EngineSystem
{
    private PreferenceStore? _store;
    private bool _savedOnQuit;

    /// <summary>The store, opened on first use.</summary>
    public PreferenceStore Store => _store ??= PreferenceStore.InDirectory(Runtime.Options.DataDirectory);

    /// <summary>Replaces the store (a host keeping preferences elsewhere); the previous one is saved first.</summary>
    public void UseStore(PreferenceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (!ReferenceEquals(_store, store))
        {
            _store?.Dispose();
        }

        _store = store;
    }

    protected internal override void OnEndOfFrame()
    {
        // Quitting may end the process before disposal runs, so the quit frame saves.
        if (Runtime.QuitRequested && !_savedOnQuit)
        {
            _savedOnQuit = true;
            _store?.Dispose();
        }
    }

    public override void Dispose()
    {
        _store?.Dispose();
        base.Dispose();
    }
}
