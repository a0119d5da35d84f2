using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>
/// Opens a Pigs free-spin series. The count 99 is the server's sign that a pig must be chosen first: the choice opens
/// and the event waits for its answer. Then the free-spins popup shows the count the server set, and once the screen
/// is free the free-spin music, the panels held back and the free-spin look follow.
/// </summary>
public sealed class PigsFreeSpinEvent : GameEvent
{
    /// <summary>The free-spin count that asks for the choice of pig.</summary>
    public const int ChoiceSign = 99;

    private readonly PigsSlot _pigsSlot;
    private readonly int _freespinsCount;

    public PigsFreeSpinEvent(PigsSlot pigsSlot, int freespinsCount)
    {
        _pigsSlot = pigsSlot ?? throw new ArgumentNullException(nameof(pigsSlot));
        _freespinsCount = freespinsCount;
    }

    /// <summary>The count the event was queued with.</summary>
    public int FreespinsCount => _freespinsCount;

    /// <summary>The count the free-spins popup showed, -1 before it.</summary>
    public int ShownCount { get; private set; } = -1;

    public override void StartEvent()
    {
        OnStart();
        GlobalSlotMachineState.IsFreeSpinActive.Value = true;
    }

    public override IEnumerator NextFrame()
    {
        var model = ModelContainer.Instance?.Slot;
        var refused = false;
        if (_freespinsCount == ChoiceSign && PigsSlotFSPopup.Instance is { } choice)
        {
            var refusedBefore = choice.RefusedChoices;
            choice.SetActive(true, model?.Mechanics?.freeSpinsCount);
            while (choice.IsActive)
            {
                yield return null;
            }

            refused = choice.RefusedChoices != refusedBefore;
        }

        ShownCount = model?.Freespins.Value ?? 0;
        SlotPopups.ShowFreeSpins(ShownCount, FreeSpinsBeginEvent.AnnouncementScale);
        yield return null;
        while (NotificationsManager.IsShowing())
        {
            yield return null;
        }

        SlotMusicController.Instance?.SetFreeSpinsMusic();
        _pigsSlot.StartHeldPanels();

        GameEventsSystem.AddEvent(new ActionEvent(static () => FreeSpinSystem.Instance?.FsBegin()), afterCurrent: true);

        // A refused choice's error cleared what was queued behind this event (the switch to free spins, the spin's
        // end); the series is switched on and started here instead.
        if (refused)
        {
            _pigsSlot.ResumeFreeSpins();
        }

        OnFinish();
    }
}
