namespace SlotClient.Game.Gui.Popups.Cached;

/// <summary>Keeps popups built once and shown again across scene loads.</summary>
public sealed class CachedPopups : CachedObjectsBase<CachedPopups>
{
}
