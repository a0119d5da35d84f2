using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Events.Small;

/// <summary>The amorind day announcement: the boosted shop is one click away.</summary>
public sealed class PopupAmorindDay : Popup<PopupAmorindDay>
{
}
