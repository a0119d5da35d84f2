using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>A mini-game has opened; its input is the mini-game's name.</summary>
public sealed class UnlockMiniGamePopup : Popup<UnlockMiniGamePopup>
{
    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();
}
