using SlotClient.Engine.Effects;

namespace SlotClient.Game.Frame.Effects;

/// <summary>Restarts a group of particle systems and objects when it wakes (off, then on again); plays them on demand.</summary>
public sealed class ParticleSystemController : Component
{
    public List<ParticleEmitter> ParticleSystems { get; } = [];

    public List<GameObject> Objects { get; } = [];

    public void Play()
    {
        foreach (var system in ParticleSystems)
        {
            system.Play();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var system in ParticleSystems)
        {
            system.GameObject.SetActive(false);
        }

        foreach (var obj in Objects)
        {
            obj.SetActive(false);
        }

        foreach (var system in ParticleSystems)
        {
            system.GameObject.SetActive(true);
        }

        foreach (var obj in Objects)
        {
            obj.SetActive(true);
        }
    }
}
