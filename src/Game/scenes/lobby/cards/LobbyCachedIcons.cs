using SlotClient.Game.Gui.Popups.Cached;

namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>Keeps ready-made lobby objects across scene loads under its own object; it has nothing else of its own.</summary>
public sealed class LobbyCachedIcons : CachedObjectsBase<LobbyCachedIcons>
{
}
