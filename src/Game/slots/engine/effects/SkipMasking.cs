namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>Marks an object the sprite mask leaves unmasked.</summary>
public sealed class SkipMasking : Component
{
}
