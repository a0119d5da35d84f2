using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Magic.FreeSpins;

namespace SlotClient.Game.Slots.Themes.Magic;

/// <summary>
/// The Magic machine: a base-game answer with a second step opens the first step's chests onto the second step's
/// symbols and presents the second step's wins; free spins won with three free-spin symbols or more open with the balloon
/// pick, and their multiplier shows from their start to their end.
/// </summary>
public sealed class MagicSlot : SlotBase
{
    /// <summary>The machine's extra sounds, found by name.</summary>
    public static readonly IReadOnlyList<string> SoundNames =
    [
        MagicSpecialIconEvent.ChestExplodeSimple,
        MagicSpecialIconEvent.ChestExplodeMassive,
        "scatter_respawn_panels",
        "scatter_out_panels",
        "scatter_tap_balloon",
        "scatter_tap_balloon_wild",
    ];

    /// <summary>Free-spin symbols on the reels that open the balloon pick.</summary>
    public const int PickScatters = 3;

    private static readonly Action EndRespin = static () => GlobalSlotMachineState.IsRespinActive = false;

    public MagicSlot() => IsFreeSpinPopup = true;

    /// <summary>The balloon pick placed in the slot scene.</summary>
    public MagicFSPopUp? FreeSpinsMiniGamePopup { get; set; }

    public override void StopFreespins()
    {
        base.StopFreespins();
        (SlotModel ?? ModelContainer.Instance!.Slot).ForcedVisualMultiplier = 0;
    }

    public override void AddFreeSpinEvent(bool init)
    {
        var slot = SlotModel ?? ModelContainer.Instance!.Slot;
        if (slot.Freespins.Value >= 1 && ScatterCounter() < PickScatters)
        {
            base.AddFreeSpinEvent(init);
            return;
        }

        GameEventsSystem.AddEvent(new MagicFreeSpinsBeginEvent(slot, FreeSpinsMiniGamePopup));
        GameEventsSystem.AddEvent(new ActionEvent(() => slot.ForcedVisualMultiplier = slot.Mechanics?.freeSpinsMultiplier ?? 0));
        GameEventsSystem.AddEvent(new MagicFreeSpinsEvent(this));
    }

    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps;
        if (GlobalSlotMachineState.IsFreeSpinActive.Value || steps.GetSpinCount() <= 1)
        {
            return;
        }

        GlobalSlotMachineState.IsRespinActive = true;
        var step0 = steps.GetCurrentSpin();
        steps.NextSpin();
        var step1 = steps.GetCurrentSpin();
        GameEventsSystem.AddEvent(new MagicSpecialIconEvent(step0, step1));
        ShowFiveInARow();
        AnimateHighlightWinlines();
        GameEventsSystem.AddEvent(new ActionEvent(EndRespin));
    }

    protected override void SafeStart()
    {
        if (SlotSoundController.Instance is { } sounds)
        {
            foreach (var name in SoundNames)
            {
                sounds.AdditionalSounds.Add(new AdditionalSoundInfo(name, PlaceholderSound.Clip("magic " + name)));
            }
        }

        SlotMusicController.Instance?.AdditionalSounds.Add(new AdditionalMusicInfo(MagicFreeSpinsBeginEvent.MiniGameMusicName, PlaceholderSound.Clip("magic " + MagicFreeSpinsBeginEvent.MiniGameMusicName)));
        base.SafeStart();
    }
}
