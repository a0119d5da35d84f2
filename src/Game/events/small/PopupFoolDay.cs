namespace SlotClient.Game.Events.Small;

/// <summary>The fool's day announcement: the boosted shop is one click away.</summary>
public sealed class PopupFoolDay : PopupShopEvent<PopupFoolDay>
{
    public override string GetEventName() => "fool_day";
}
