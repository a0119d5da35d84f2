namespace SlotClient.Game.Events.Small;

/// <summary>The golden fever announcement: the boosted shop is one click away.</summary>
public sealed class PopupGoldenFever : PopupShopEvent<PopupGoldenFever>
{
    public override string GetEventName() => "golden_fever";
}
