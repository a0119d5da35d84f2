using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Events.Small;

/// <summary>The pancake day announcement: the boosted shop is one click away.</summary>
public sealed class PopupPancakeBoostShop : Popup<PopupPancakeBoostShop>
{
}
