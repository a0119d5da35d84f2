using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>
/// Tells the slot, once, that its free spins or its bonus game are over. A bonus game played in a scene of its own
/// first takes the player back to the slot scene, so the slot that hears of the end is the one on screen. It outlives
/// the end popup, because the return may wait for a scene load or for the social offer the popup opened.
/// </summary>
public sealed class FinishStep
{
    private readonly FinishFsAndBgInfo _data;
    private bool _ran;

    public FinishStep(FinishFsAndBgInfo data)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
    }

    /// <summary>Whether the step has run (it runs once, whatever asks again).</summary>
    public bool HasRun => _ran;

    /// <summary>Returns to the slot where needed and raises the finish; later calls do nothing.</summary>
    public void Run()
    {
        if (_ran)
        {
            return;
        }

        _ran = true;
        if (_data.NeedsSlotScene && EngineRuntime.TryCurrent?.Scenes is { } scenes && scenes.CanLoad(_data.SlotName))
        {
            scenes.SceneLoaded += OnSceneLoaded;
            LoadLevelSystem.LoadLevelSync(_data.SlotName);
            return;
        }

        if (_data.NeedsSlotScene)
        {
            Log.Warning("[FinishStep] Slot scene " + _data.SlotName + " cannot load; the bonus game ends where it is");
        }

        Raise();
    }

    private void OnSceneLoaded(Engine.Scenes.Scene scene, Engine.Scenes.LoadSceneMode mode)
    {
        if (EngineRuntime.TryCurrent?.Scenes is { } scenes)
        {
            scenes.SceneLoaded -= OnSceneLoaded;
        }

        Raise();
    }

    private void Raise()
    {
        if (_data.State == FinishPopupState.BonusGame)
        {
            SlotActions.BonusWinToShow = _data.TotalWin;
            SlotActions.RaiseFinishBonusGame();
        }
        else
        {
            SlotActions.RaiseFinishFreeSpins();
        }
    }
}
