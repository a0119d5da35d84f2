using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>
/// One level-gated feature: once the level reaches its threshold it waits for the first calm moment in a slot (after a
/// spin, a scene load or a closed popup) and then queues its unlock popup, once a run. A feature open at login is never announced.
/// </summary>
public abstract class AbstractUnlocker
{
    private readonly Action _checkHandler;
    private bool _featureUnlocked;
    private bool _subscribed;

    protected AbstractUnlocker()
    {
        _checkHandler = CheckUnlockFeature;
    }

    /// <summary>Unlocked, or its popup is scheduled.</summary>
    public bool FeatureUnlocked => _featureUnlocked;

    /// <summary>Waiting for a calm moment.</summary>
    public bool IsScheduled => _subscribed;

    public abstract int GetUnlockLevel();

    public abstract void UnlockFeature();

    public virtual void Init() => _featureUnlocked = (ModelContainer.Instance?.User.Level.Value ?? 0) >= GetUnlockLevel();

    public void CheckUnlock(int currentLevel)
    {
        if (_featureUnlocked || currentLevel < GetUnlockLevel())
        {
            return;
        }

        PlayHooks.SpinFinished += _checkHandler;
        LoadLevelSystem.FinishLevelLoading += _checkHandler;
        PopupsCanvas.HidePopup += _checkHandler;
        _subscribed = true;
        _featureUnlocked = true;
    }

    public void CheckUnlockFeature()
    {
        if (!CanShowUnlockPopup())
        {
            return;
        }

        Unsubscribe();
        UnlockFeature();
    }

    /// <summary>A slot whose spin is over, with no free spins, bonus, popup or scene load in the way.</summary>
    public static bool CanShowUnlockPopup()
    {
        var slot = ModelContainer.Instance?.Slot;
        if (PlayHooks.FreeSpinsOrBonusActive()
            || slot is null
            || slot.Freespins.Value > 0
            || slot.HasBonus.Value
            || PopupsManager.IsPopupShown
            || LoadLevelSystem.IsLoadingActive
            || !PlayHooks.SlotPresent())
        {
            return false;
        }

        return PlayHooks.SpinOver();
    }

    /// <summary>Stops waiting (the helper's end).</summary>
    public void Unsubscribe()
    {
        PlayHooks.SpinFinished -= _checkHandler;
        LoadLevelSystem.FinishLevelLoading -= _checkHandler;
        PopupsCanvas.HidePopup -= _checkHandler;
        _subscribed = false;
    }
}
