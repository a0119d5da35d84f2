namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>Marks the parts of a stage scene that lie under the track's mask.</summary>
public sealed class SpriteMaskingPart : Component
{
}
