using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>Grows the Ninja machine on screens narrower than 16:9, up to 1.15 at 4:3, where it stands.</summary>
public sealed class NinjaAspectFitter : ScreenShapeFitter
{
}
