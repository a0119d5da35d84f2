using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Football;

/// <summary>
/// The Football machine: its wild stands three cells tall, and in free spins the last reel turns into a multiplier
/// reel whose cell in a four-symbol line's row multiplied that line. Free spins open with the free-spins popup and
/// their count; their win shows the Football line highlights, which also light the multiplier cells.
/// </summary>
public sealed class FootballSlot : TallSymbolSlot<FootballReelStripe, FootballIcon>
{
    private static readonly string[] SoundNames = ["icon_respin", "multiplier_reel"];

    public FootballSlot() => IsFreeSpinPopup = true;

    /// <summary>The reel that becomes the multiplier reel in free spins: the last one.</summary>
    public FootballReelStripe? MultiplierReelStripe { get; set; }

    /// <summary>Free spins switch on, then the last reel turns into the multiplier reel.</summary>
    public override void AfterFreespinsInit()
    {
        base.AfterFreespinsInit();
        GameEventsSystem.AddEvent(new MultiplierReelEvent(this));
    }

    /// <summary>The last reel draws ordinary symbols again once free spins are over.</summary>
    public override void FinishFreeSpin()
    {
        if (MultiplierReelStripe is { } reel)
        {
            reel.IsMultiplierReel = false;
        }

        base.FinishFreeSpin();
    }

    /// <summary>Outside free spins the usual presentation; in free spins the balance, then the Football highlight of all lines or of the one line.</summary>
    public override void HighlightWinlines(long totalWin)
    {
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            base.HighlightWinlines(totalWin);
            return;
        }

        GameEventsSystem.AddEvent(new Engine.Steps.SetBalance(totalWin));
        var lines = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps.GetCurrentSpin().Paylines;
        if (lines.Count > 1)
        {
            GameEventsSystem.AddEvent(new FootballHighlightAllWinLines([.. lines], totalWin));
        }
        else
        {
            GameEventsSystem.AddEvent(new FootballHighlightWinLines(lines));
        }
    }

    /// <summary>A tap ends the Football line highlight as it ends the usual one.</summary>
    public override bool IsLineCycleEvent(GameEvent? gameEvent) => gameEvent is FootballHighlightWinLines || base.IsLineCycleEvent(gameEvent);

    protected override void SafeStart()
    {
        SetFullIcons();
        if (MultiplierReelStripe is null && ReelGroup is { ReelStripes.Count: > 0 } group)
        {
            MultiplierReelStripe = group.ReelStripes[^1] as FootballReelStripe;
        }

        if (SlotSoundController.Instance is { } sounds)
        {
            for (var i = 0; i < SoundNames.Length; i++)
            {
                sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("football " + SoundNames[i])));
            }
        }

        base.SafeStart();
    }

    protected override void OnDestroy()
    {
        MultiplierReelStripe = null;
        base.OnDestroy();
    }
}
