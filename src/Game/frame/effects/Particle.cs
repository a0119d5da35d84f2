namespace SlotClient.Game.Frame.Effects;

/// <summary>A generated particle: released back to its pool when it came from one, else destroyed.</summary>
public sealed class Particle : Component, IParticable
{
    private bool _released;

    public GameObject GetParticleObject() => GameObject;

    public void Release()
    {
        if (_released)
        {
            return;
        }

        _released = true;
        if (GetComponent<PoolObject>() is { Pool: { } pool } entry)
        {
            pool.Push(entry);
            _released = false;
            return;
        }

        Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        _released = true;
        base.OnDestroy();
    }
}
