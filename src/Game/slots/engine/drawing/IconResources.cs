namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>Carries the animation frames of an icon that the machine's drawer takes from a shared resource.</summary>
public sealed class IconResources : Component
{
    /// <summary>The frames of the icon's win animation, first to last.</summary>
    public List<Sprite> AnimationSprites { get; } = [];
}
