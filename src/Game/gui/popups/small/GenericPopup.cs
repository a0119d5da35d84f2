namespace SlotClient.Game.Gui.Popups.Small;

/// <summary>A plain notice: shown, closed by its close button, with nothing of its own.</summary>
public sealed class GenericPopup : Popup<GenericPopup>
{
}
