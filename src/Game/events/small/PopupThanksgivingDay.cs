namespace SlotClient.Game.Events.Small;

/// <summary>The thanksgiving announcement: the boosted shop is one click away.</summary>
public sealed class PopupThanksgivingDay : PopupShopEvent<PopupThanksgivingDay>
{
    public override string GetEventName() => "thanksgivingday";
}
