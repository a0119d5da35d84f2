namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>A target that animation events of a stage may name for sound effects; it does nothing.</summary>
public sealed class BonusGameSoundEffects : Component
{
}
