using SlotClient.Engine.Core;
using SlotClient.Engine.Tweening;

namespace SlotClient.Engine.Tests.Tweening;

/// <summary>A component with only an alpha, as a canvas group will have.</summary>
public sealed class FadingGroup : Component, IAlphaTarget
{
    public float Alpha { get; set; } = 1f;
}
