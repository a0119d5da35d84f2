namespace SlotClient.Game.Frame.Loading;

/// <summary>A background download of a live-ops theme's skin; queued in a list of its own.</summary>
public class ThemeDownloadingOperation : DownloadingOperation
{
}
