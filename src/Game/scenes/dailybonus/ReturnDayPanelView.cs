using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>The return-days panel of the coin wheel: the cell of the player's days in a row is today's.</summary>
public sealed class ReturnDayPanelView : BasePanelView
{
    protected override void ChooseActiveSection()
    {
        var days = ModelContainer.Instance?.User.ConsecutiveDays ?? 0;
        foreach (var section in Sections)
        {
            if (section is not ReturnDayPanelSection cell)
            {
                continue;
            }

            if (cell.Day == days)
            {
                cell.SetActive(true);
                ActiveSection = cell;
            }
            else if (cell.Day == days + 1)
            {
                cell.ShowTomorrow();
            }
        }
    }
}
