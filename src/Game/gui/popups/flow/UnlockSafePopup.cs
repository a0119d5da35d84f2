using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The coin safe has opened; go opens it.</summary>
public sealed class UnlockSafePopup : UnlockPopup<UnlockSafePopup>
{
    /// <summary>The place the safe is opened from, as the safe reports it.</summary>
    public const string Place = "unlock_popup";

    public override void GoButtonClick()
    {
        StateLinks.Safe(Place);
        base.GoButtonClick();
    }
}
