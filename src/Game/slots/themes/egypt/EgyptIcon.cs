using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Egypt;

/// <summary>An Egypt cell: it bounces sideways when it wins and explodes as a picture that fades.</summary>
public sealed class EgyptIcon : CascadeIcon
{
}
