using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Sets the slot model's total win when it runs, notifying even an unchanged value so the panel counts it up.</summary>
public class SetBalance : DefaultGameEvent
{
    public SetBalance(long totalWin)
    {
        Start += () =>
        {
            if (ModelContainer.Instance is { } models)
            {
                models.Slot.TotalWin.SetValueAndForceNotify(totalWin);
            }
        };
    }
}
