namespace SlotClient.Game.Events.Small;

/// <summary>The fort-knox announcement: the boosted shop is one click away.</summary>
public sealed class PopupFortKnox : PopupShopEvent<PopupFortKnox>
{
    public override string GetEventName() => "fort_knox";
}
