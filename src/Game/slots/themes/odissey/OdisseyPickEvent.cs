/*
 * Holds the event queue while the player picks. StartEvent opens the panel with the symbol to
 * reveal, and the coroutine from NextFrame then polls it once a frame. SpinOverFlag stays false
 * until the wait ends and is raised just before OnFinish.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Odissey;

/// <summary>The free-spin symbol pick as a step of the game-event queue: the slot is busy until the pick is over.</summary>
public sealed class OdisseyPickEvent : GameEvent
{
    private readonly OdisseyPickMechanic? _pickMechanic;
    private readonly int _freezeIcon;
    private readonly SlotModel? _slotModel;

    public OdisseyPickEvent(OdisseyPickMechanic pickMechanic, int freezeIcon)
    {
        _pickMechanic = pickMechanic;
        _freezeIcon = freezeIcon;
        _slotModel = ModelContainer.Instance?.Slot;
    }

    public override void StartEvent()
    {
        OnStart();
        if (_pickMechanic is not null && EngineObject.IsAlive(_pickMechanic))
        {
            _pickMechanic.StartIconPick(_freezeIcon);
        }

        if (_slotModel is not null)
        {
            _slotModel.SpinOverFlag = false;
        }
    }

    public override IEnumerator NextFrame() => Run();

    private IEnumerator Run()
    {
        if (_slotModel is not null)
        {
            _slotModel.SpinOverFlag = false;
        }

        // A destroyed panel ends the wait as a finished one does, so the flag is still raised and
        // the queue is not held by a panel that can no longer answer.
        while (_pickMechanic is not null && EngineObject.IsAlive(_pickMechanic) && !_pickMechanic.IsFinished())
        {
            yield return null;
        }

        if (_slotModel is not null)
        {
            _slotModel.SpinOverFlag = true;
        }

        OnFinish();
    }
}
