namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>What the download popup is opened for: a slot whose bundle is not on the device yet.</summary>
public interface IDownloadableSlot
{
    /// <summary>The slot's name.</summary>
    string SlotName { get; }

    /// <summary>Queues the slot's bundle download and shows its progress where the slot is shown.</summary>
    void DownLoadSlot();
}
