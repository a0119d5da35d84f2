namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>A gift from the support team: one gift, its look is the row's own.</summary>
public sealed class SupportGiftEntry : AbstractCollectableEntry<SupportGiftEntry>
{
    public override void FillPanel(object[] inputData) => Gifts = GiftsOf(inputData);
}
