using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.HighRoller;

/// <summary>Marks a high bet on the slot's bottom panel with the total bet written over it.</summary>
public sealed class TotalBetDecoration : Component
{
    public Text? BetText { get; set; }

    /// <summary>The lit part, shown from the smallest high bet up.</summary>
    public GameObject? Body { get; set; }

    public long MinHighBet { get; set; }

    public bool IsShown => IsAlive(Body) && Body!.ActiveSelf;

    public void SetBet(long bet)
    {
        if (IsAlive(Body))
        {
            Body!.SetActive(bet >= MinHighBet);
        }

        if (BetText is not null && ModelContainer.Instance?.Slot is { } slot)
        {
            BetText.Value = slot.TotalBet.ToString("N0", CultureInfo.CurrentCulture);
        }
    }
}
