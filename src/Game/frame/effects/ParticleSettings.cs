namespace SlotClient.Game.Frame.Effects;

/// <summary>What a path flies: copies of a template, from a pool when one is set, each at a random uniform scale.</summary>
public sealed class ParticleSettings
{
    public Template? Template { get; set; }

    public Pool? Pool { get; set; }

    public ErrorFloat ScaleError { get; set; } = new(1f, 1f);

    /// <summary>An object from the pool (none when the pool has none) or a new copy, scaled by one draw of the range.</summary>
    public GameObject? GetParticle(Transform? parent)
    {
        GameObject? particle;
        if (Pool is not null)
        {
            particle = Pool.Pop()?.GameObject;
        }
        else
        {
            particle = Template?.Instantiate(parent);
        }

        if (particle is null)
        {
            return null;
        }

        var scale = ScaleError.Random();
        particle.Transform.LocalScale = new Vector3(scale, scale, scale);
        return particle;
    }
}
