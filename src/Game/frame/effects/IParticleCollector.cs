namespace SlotClient.Game.Frame.Effects;

/// <summary>Takes the particles a generator spawns.</summary>
public interface IParticleCollector
{
    void CollectParticle(IParticable particle);
}
