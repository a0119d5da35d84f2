using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>The premium-status panel of the multiplier wheel: the cell of the player's status is active.</summary>
public sealed class PremiumStatusPanelView : BasePanelView
{
    protected override void ChooseActiveSection()
    {
        var status = ModelContainer.Instance?.User.GetPremiumStatus();
        foreach (var section in Sections)
        {
            if (section.Key == status)
            {
                section.SetActive(true);
                ActiveSection = section;
            }
        }
    }
}
