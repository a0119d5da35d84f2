using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>
/// The Lightning machine, a hold-and-respin slot: the server's free spins are played as lightning spins, on which the
/// cells it lists lock their coins while the rest respin; when none is left, bolts strike the held coins group by
/// group, or all at once for the grand jackpot, and the balance rolls to the server's.
/// </summary>
public class LightningSlot : SlotBase
{
    private static readonly string[] SoundNames = ["icon_lock"];

    private readonly Action _showRespins;

    public LightningSlot()
    {
        PlusOneFsIsActive = false;
        _showRespins = ShowRespins;
    }

    /// <summary>The round's panels, bolts, shade and sounds.</summary>
    public LightningSpinsSystem? LightSystem { get; set; }

    public override void SpinLogic()
    {
        // Every answer names its locked cells, a paid one included: the coins that start a round lock with it.
        GameEventsSystem.AddEvent(new IconLockEvent());
        CurrentSpinAsyncEvent?.SetSpinResult(Model.SpinSteps.GetCurrentSpin().Reels);
        FadeOffBgMusic();
    }

    public override void AnimateHighlightWinlines()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            return;
        }

        // A spin that opens a round shows its lines once: the endless line cycle would hold the round until a tap.
        var step = Model.SpinSteps.GetCurrentSpin();
        if (Model.Freespins.Value > 0)
        {
            if (step.Paylines.Count > 0)
            {
                GameEventsSystem.AddEvent(new SetBalance(step.Payout));
                ShowAllWinLines(step.Payout, step.Paylines);
            }

            return;
        }

        base.AnimateHighlightWinlines();
    }

    public override void AnimateShowFiveInARow()
    {
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            base.AnimateShowFiveInARow();
        }
    }

    /// <summary>The round ends with the strikes instead of the free-spin end popup.</summary>
    public override GameEvent CreateFreeSpinsEndEvent(SlotModel slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        return new LightningSpinsEndEvent(LightSystem, slot.FreespinsTotalWin, slot.FreespinsPlayed);
    }

    /// <summary>No scatter highlight opens a round.</summary>
    public override void AddHighlightScatterIconsEvent()
    {
    }

    public override void AddFreeSpinEvent(bool init) => GameEventsSystem.AddEvent(new LightningSpinsBeginEvent(Model, LightSystem));

    public override void SpecialMechanic()
    {
        if (Model.Freespins.Value > 0 && LightSystem?.TopJackpotPanel is not null)
        {
            GameEventsSystem.AddEvent(new ActionEvent(_showRespins));
        }

        if (!isScatter && GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            CheckForEndFreespins();
        }
    }

    protected override void SafeStart()
    {
        AddSounds(SlotSoundController.Instance);
        base.SafeStart();
        if (SlotModel is { } model)
        {
            model.IsLightningSlot = true;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (SlotModel is { } model)
        {
            model.IsLightningSlot = false;
        }
    }

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    private void ShowRespins() => LightSystem?.TopJackpotPanel?.SetRespinCount(Model.Freespins.Value);

    private static void AddSounds(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        for (var i = 0; i < SoundNames.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("lightning " + SoundNames[i])));
        }
    }
}
