namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>Offers the download of a regular lobby slot; the icon downloads its common or lightning bundle.</summary>
public sealed class DownloadRequiredPopup : DownloadRequiredPopupBase<DownloadRequiredPopup>
{
}
