using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Kitchen;

/// <summary>The Kitchen machine: a winning base-game answer goes on with the server's further steps, each dropping the bottom row of the window and bringing a new top row in.</summary>
public sealed class KitchenSlot : SlotBase
{
    private static readonly Action EndRespin = static () => GlobalSlotMachineState.IsRespinActive = false;

    public KitchenSlot() => IsFreeSpinPopup = true;

    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps;
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            while (!steps.IsLastStep())
            {
                steps.NextSpin();
                var step = steps.GetCurrentSpin();
                var newLine = new List<int>(step.Reels.Count);
                for (var r = 0; r < step.Reels.Count; r++)
                {
                    newLine.Add(step.Reels[r].Count > 0 ? step.Reels[r][0] : 0);
                }

                GameEventsSystem.AddEvent(new KitchenRemoveLastRowEvent(newLine));
                ShowFiveInARow();
                if (step.Paylines.Count > 0)
                {
                    HighlightWinlines(step.Payout);
                }
            }
        }

        GameEventsSystem.AddEvent(new ActionEvent(EndRespin));
    }
}
