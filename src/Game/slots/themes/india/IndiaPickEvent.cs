using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>Runs the India free-spin pick: no spin can start until the player's pick is over, then the free-spin music plays.</summary>
public sealed class IndiaPickEvent : GameEvent
{
    private readonly IndiaPickMechanics? _pickMechanics;
    private readonly int _lockedIcon;

    public IndiaPickEvent(IndiaPickMechanics? pickMechanics, int lockedIcon)
    {
        _pickMechanics = pickMechanics;
        _lockedIcon = lockedIcon;
    }

    /// <inheritdoc/>
    public override void StartEvent()
    {
        IsActive = true;
        OnStart();
        if (EngineObject.IsAlive(_pickMechanics))
        {
            _pickMechanics!.StartIconPick(_lockedIcon);
        }

        SetSpinOver(false);
        IndiaPickMechanics.PlayChooseMusic();
    }

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        SetSpinOver(false);

        // An overlay destroyed before its pick was over (the slot left) holds nothing any more.
        while (IsActive)
        {
            IsActive = EngineObject.IsAlive(_pickMechanics) && !_pickMechanics!.IsFinished();
            yield return null;
        }

        SetSpinOver(true);
        SlotMusicController.Instance?.SetFreeSpinsMusic();
        OnFinish();
    }

    /// <summary>A queue reset does not cut the pick short.</summary>
    public override void InterruptEvent()
    {
    }

    private static void SetSpinOver(bool over)
    {
        if (ModelContainer.Instance?.Slot is { } slot)
        {
            slot.SpinOverFlag = over;
        }
    }
}
