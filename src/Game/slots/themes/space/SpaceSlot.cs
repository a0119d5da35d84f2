using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Space;

/// <summary>
/// The Space machine: fifteen one-cell reels that stop cell by cell. In the base game every further step of an answer
/// changes the cells of the previous step's winning lines into the new step's icons, and its lines are shown in turn;
/// in free spins the cells that turn wild between the first two steps change into the wild one by one. Free spins open
/// with the popup that carries their count. Its bonus game is the flight, a scene of its own.
/// </summary>
public sealed class SpaceSlot : SlotBase
{
    private static readonly string[] SoundNames = [SpaceIcon.IconChangeName];

    public SpaceSlot() => IsFreeSpinPopup = true;

    /// <summary>The table of change frames.</summary>
    public SpaceIconsData? Data { get; set; }

    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (steps is null)
        {
            return;
        }

        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            if (steps.GetSpinCount() <= 1 || steps.IsLastStep())
            {
                return;
            }

            var stepOne = steps.GetCurrentSpin();
            steps.NextSpin();
            GameEventsSystem.AddEvent(new SpaceFreeSpinsMeshanicEvent(stepOne, steps.GetCurrentSpin(), Data));
            CheckLinesToHighlight();
            return;
        }

        while (true)
        {
            var lines = steps.GetCurrentSpin().Paylines;
            if (steps.IsLastStep())
            {
                break;
            }

            steps.NextSpin();
            GameEventsSystem.AddEvent(new SpaceGeneralMeshanicEvent(lines, Data));
            CheckLinesToHighlight();
        }
    }

    /// <summary>The five-in-a-row notice and the win lines of the current step.</summary>
    public void CheckLinesToHighlight()
    {
        ShowFiveInARow();
        AnimateHighlightWinlines();
    }

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds(SpaceTheme.SlotName, SoundNames);
        base.SafeStart();
    }

    protected override void OnDestroy()
    {
        Data = null;
        base.OnDestroy();
    }
}
