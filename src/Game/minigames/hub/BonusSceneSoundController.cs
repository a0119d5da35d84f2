namespace SlotClient.Game.Minigames.Hub;

/// <summary>The bonus scene's sound controller: the hub plays through the common sounds and has no clips of its own.</summary>
public sealed class BonusSceneSoundController : SoundController<BonusSceneSoundController>
{
}
