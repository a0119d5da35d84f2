using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>A Wonderland cell: framed, pulsing when it wins.</summary>
public sealed class WonderlandIcon : IconFramePulse
{
}
