namespace SlotClient.Game.Events.Small;

/// <summary>The features day announcement: the boosted shop is one click away.</summary>
public sealed class PopupFeaturesDay : PopupShopEvent<PopupFeaturesDay>
{
    public override string GetEventName() => "features_day";
}
