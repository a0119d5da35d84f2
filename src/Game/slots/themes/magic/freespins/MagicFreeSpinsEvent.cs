using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Magic.FreeSpins;

/// <summary>Holds the machine while the balloon pick is on screen, with the panels out of the way; then the free spins begin.</summary>
public sealed class MagicFreeSpinsEvent : GameEvent
{
    /// <summary>Seconds between two looks at the pick.</summary>
    public const float PollSeconds = 0.25f;

    private static readonly Action Begin = static () => FreeSpinSystem.Instance?.FsBegin();

    private readonly MagicFSPopUp? _popup;

    public MagicFreeSpinsEvent(MagicSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        _popup = slot.FreeSpinsMiniGamePopup;
    }

    public override void StartEvent()
    {
        SlotPanels.SetAllPanels(false);
        SlotPanels.SetQuestPanel(false);
        base.StartEvent();
    }

    public override IEnumerator NextFrame()
    {
        // The pick ends with the player's pops; a popup gone with its scene ends it too.
        while (EngineObject.IsAlive(_popup) && _popup!.InProgress)
        {
            var waited = 0f;
            while (waited < PollSeconds)
            {
                waited += Time.DeltaTime;
                yield return null;
            }
        }

        SlotPanels.SetAllPanels(true);
        GameEventsSystem.AddEvent(new ActionEvent(Begin));
        OnFinish();
    }
}
