using SlotClient.Engine.Effects;

namespace SlotClient.Game.Frame.Effects;

/// <summary>Plays and stops a group of particle systems together; all stopped when it starts.</summary>
public sealed class ParticleSystemAnimation : Component
{
    public List<ParticleEmitter> ParticleSystems { get; } = [];

    public void Play()
    {
        foreach (var system in ParticleSystems)
        {
            system.Play();
        }
    }

    public void Stop()
    {
        foreach (var system in ParticleSystems)
        {
            system.Stop();
        }
    }

    protected override void Start()
    {
        base.Start();
        Stop();
    }
}
