using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;
using SlotClient.Game.Slots.Engine.Theming;
using R3;

namespace SlotClient.Game.Slots.Themes.Dinner;

/// <summary>
/// The Dinner machine: each further step of a base-game answer drops the bottom row of the window under a new top row
/// and lights a respin cell; every free spin turns some of the reels upwards by one of four patterns, shown by its
/// decoration, never the pattern of the free spin before.
/// </summary>
public sealed class DinnerSlot : SlotBase
{
    private static readonly Action EndRespin = static () => GlobalSlotMachineState.IsRespinActive = false;

    private readonly Action _setDefaultToRespin;

    public DinnerSlot()
    {
        IsFreeSpinPopup = true;
        _setDefaultToRespin = SetDefaultToRespin;
    }

    /// <summary>The respin cells beside the reels.</summary>
    public DinnerRespinCellsController? RespinCells { get; set; }

    /// <summary>One decoration per direction pattern, in the order of <see cref="DinnerReelDirections.GetFreespinsDirection"/>.</summary>
    public List<GameObject> FsAnimations { get; } = [];

    /// <summary>The rotating list of direction patterns.</summary>
    public DinnerReelDirections Directions { get; } = new();

    /// <summary>The decoration shown, or -1.</summary>
    public int CurrentFsAnimIndex { get; private set; } = -1;

    /// <summary>The machine's reels, as its own kind.</summary>
    public IEnumerable<DinnerReelStripe> DinnerReelStripes
    {
        get
        {
            var reels = ReelGroup?.ReelStripes;
            for (var i = 0; reels is not null && i < reels.Count; i++)
            {
                if (reels[i] is DinnerReelStripe reel)
                {
                    yield return reel;
                }
            }
        }
    }

    public override void StartSpin()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            SetUpDirectionFreespins();
            RespinCells?.GameObject.SetActive(false);
        }

        base.StartSpin();
    }

    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps;
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            for (var k = 0; !steps.IsLastStep(); k++)
            {
                steps.NextSpin();
                var newLine = FallingRowSteps.NewLine(steps.GetCurrentSpin().Reels);
                GameEventsSystem.AddEvent(new ActionEvent(UpdateRespinMarkers));
                GameEventsSystem.AddEvent(new DinnerRemoveLastRowEvent<DinnerReelStripe>(newLine));
                ShowFiveInARow();
                AnimateRespinHighlightWinLines();
            }

            ResetRespin();
        }

        GameEventsSystem.AddEvent(new ActionEvent(EndRespin));
        GameEventsSystem.AddEvent(new ActionEvent(_setDefaultToRespin));
    }

    public override void FinishFreeSpin()
    {
        base.FinishFreeSpin();
        SetFreespinsDecoration(-1);
        RespinCells?.SetActive(false);
    }

    /// <summary>Draws this free spin's pattern, turns the first five reels by it and shows its decoration.</summary>
    public void SetUpDirectionFreespins()
    {
        var pattern = Directions.Next(EngineRuntime.Current.Random.Range);
        var i = 0;
        foreach (var reel in DinnerReelStripes)
        {
            if (i >= DinnerReelDirections.Reels)
            {
                break;
            }

            reel.SetInvet(pattern[i]);
            i++;
        }

        SetFreespinsDecoration(DinnerReelDirections.GetFreespinsDirection(pattern[0], pattern[1]));
    }

    /// <summary>Shows the decoration of an index and hides the one shown; an index outside the list hides it only.</summary>
    public void SetFreespinsDecoration(int index)
    {
        if (CurrentFsAnimIndex >= 0 && CurrentFsAnimIndex < FsAnimations.Count)
        {
            FsAnimations[CurrentFsAnimIndex].SetActive(false);
        }

        if (index < 0 || index >= FsAnimations.Count)
        {
            CurrentFsAnimIndex = -1;
            return;
        }

        FsAnimations[index].SetActive(true);
        CurrentFsAnimIndex = index;
    }

    /// <summary>The next respin cell lights for a row drop.</summary>
    public void UpdateRespinMarkers() => RespinCells?.ShowNext();

    /// <summary>After every answer: the cells off, the label back to "X3" and every reel running downwards again.</summary>
    public void SetDefaultToRespin()
    {
        RespinCells?.Dispose();
        foreach (var reel in DinnerReelStripes)
        {
            reel.SetInvet(false);
        }
    }

    protected override void SafeStart()
    {
        StepToNextMultiplier = 4;
        if (RespinCells is { } cells)
        {
            HeldSubscriptions.Hold(this, GlobalSlotMachineState.IsFreeSpinActive.Subscribe(this, static (free, slot) =>
            {
                slot.RespinCells?.SetActive(free);
                if (!free)
                {
                    slot.SetFreespinsDecoration(-1);
                }
            }));
            cells.Dispose();
        }

        base.SafeStart();
    }
}
