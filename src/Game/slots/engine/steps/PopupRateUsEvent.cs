using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Asks experienced players to rate the game, at most once per app version.</summary>
public sealed class PopupRateUsEvent : PopupShowingWaitEvent
{
    /// <summary>The lowest level that is asked.</summary>
    public const int MinLevelForShowRateUs = 25;

    protected override void ShowPopup()
    {
        var level = ModelContainer.Instance?.User.Level.Value ?? 0;
        if (level >= MinLevelForShowRateUs)
        {
            RateUsPopup.ShowSpecialRateUsPopup();
        }
    }
}
