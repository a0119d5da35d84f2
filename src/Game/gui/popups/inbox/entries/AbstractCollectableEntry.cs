using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>A row of gifts from the server's list: filled once with its gifts, which leave the player's list after its action.</summary>
public abstract class AbstractCollectableEntry<T> : InboxEntry<T>, ICollectableEntry
    where T : AbstractCollectableEntry<T>
{
    /// <summary>The gifts the row holds (set by <see cref="FillPanel"/>).</summary>
    protected List<GiftMapper> Gifts { get; set; } = [];

    public GameObject GetEntryObject() => GameObject;

    public List<GiftMapper> GetGiftList() => [.. Gifts];

    /// <summary>Fills the row; the first input is its list of gifts (anything else leaves it without gifts).</summary>
    public abstract void FillPanel(object[] inputData);

    protected static List<GiftMapper> GiftsOf(object[] inputData) =>
        inputData is { Length: > 0 } && inputData[0] is List<GiftMapper> gifts ? gifts : [];

    protected override void AfterAction()
    {
        for (var i = 0; i < Gifts.Count; i++)
        {
            InboxSystem.CollectMessage(Gifts[i]);
        }
    }
}
