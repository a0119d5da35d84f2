namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>Offers the download of a VIP lobby slot; the VIP icon downloads its VIP bundle.</summary>
public sealed class DownloadRequiredVIPPopup : DownloadRequiredPopupBase<DownloadRequiredVIPPopup>
{
}
