using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>A booster has opened; its input is the booster's index (x2 first).</summary>
public sealed class UnlockBoosterPopup : Popup<UnlockBoosterPopup>
{
    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();
}
