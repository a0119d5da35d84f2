using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Tweening;

namespace SlotClient.Engine.Tests.Tweening;

/// <summary>A component with only a colour, as UI graphics will have.</summary>
public sealed class TintedThing : Component, IColorTarget
{
    public Color Color { get; set; } = Color.White;
}
