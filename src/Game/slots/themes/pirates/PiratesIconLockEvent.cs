using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Pirates;

/// <summary>The hold of a free spin on the Pirates and Egypt machines.</summary>
public sealed class PiratesIconLockEvent : CascadeIconLockEvent
{
}
