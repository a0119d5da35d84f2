namespace SlotClient.Game.Gui.Popups.Cached;

/// <summary>Keeps the event looks' templates across scene loads.</summary>
public sealed class CachedEventTemplates : CachedObjectsBase<CachedEventTemplates>
{
}
