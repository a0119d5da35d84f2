using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Events.Small;

/// <summary>The super bowl announcement: the boosted shop is one click away.</summary>
public sealed class PopupSuperBowlBoostShop : Popup<PopupSuperBowlBoostShop>
{
}
