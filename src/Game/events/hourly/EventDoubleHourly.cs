namespace SlotClient.Game.Events.Hourly;

/// <summary>The double-hourly kind of the hourly-bonus event, with its own popup.</summary>
public sealed class EventDoubleHourly : EventHalfHourly
{
    public override void ShowEventPopup()
    {
        base.ShowEventPopup();
        PopupsManager.ShowPopup<PopupDoubleHourly>(null, true, false);
    }
}
