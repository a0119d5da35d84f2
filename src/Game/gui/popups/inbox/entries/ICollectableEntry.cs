namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>A row holding gifts of the server's list, collected by the popup one by one or all together.</summary>
public interface ICollectableEntry
{
    GameObject GetEntryObject();

    /// <summary>A copy of the gifts the row holds.</summary>
    List<GiftMapper> GetGiftList();
}
