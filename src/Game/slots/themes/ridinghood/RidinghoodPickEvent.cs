using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Ridinghood.Bonus;

namespace SlotClient.Game.Slots.Themes.Ridinghood;

/// <summary>
/// The pick before the free spins: it shows the overlay, keeps the machine from spinning until the pick has finished,
/// then starts the free spins with their music.
/// </summary>
public sealed class RidinghoodPickEvent : GameEvent
{
    private readonly RidinghoodPickMechanics _pickMechanics;
    private readonly int _lockedIcon;
    private readonly SlotModel? _slotModel;
    private readonly Action _fsBegin = static () => FreeSpinSystem.Instance?.FsBegin();

    public RidinghoodPickEvent(RidinghoodPickMechanics pickMechanics, int lockedIcon)
    {
        _pickMechanics = pickMechanics ?? throw new ArgumentNullException(nameof(pickMechanics));
        _lockedIcon = lockedIcon;
        _slotModel = ModelContainer.Instance?.Slot;
    }

    /// <summary>The symbol the free spins lock, as the record named it when the pick was made.</summary>
    public int LockedIcon => _lockedIcon;

    public override void StartEvent()
    {
        OnStart();
        _pickMechanics.StartIconPick(_lockedIcon);
        SetSpinOver(false);
    }

    public override IEnumerator NextFrame()
    {
        SetSpinOver(false);
        while (!RidinghoodPickMechanics.Finished)
        {
            yield return null;
        }

        SetSpinOver(true);
        GameEventsSystem.AddEvent(new ActionEvent(_fsBegin));
        SlotMusicController.Instance?.SetFreeSpinsMusic();
        OnFinish();
    }

    private void SetSpinOver(bool value)
    {
        if (_slotModel is not null)
        {
            _slotModel.SpinOverFlag = value;
        }
    }
}
