namespace SlotClient.Game.Events.Small;

/// <summary>The equinox announcement: the boosted shop is one click away.</summary>
public sealed class PopupEquinox : PopupShopEvent<PopupEquinox>
{
    public override string GetEventName() => "equinox";
}
