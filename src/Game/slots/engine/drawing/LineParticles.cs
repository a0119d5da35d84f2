using SlotClient.Engine.Effects;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>The trail of sparks along one part of a pay line: they leave its start and live exactly as long as they need to reach its end.</summary>
public class LineParticles : Component
{
    /// <summary>Speed of the sparks along the part, in world units a second.</summary>
    public const float SparkSpeed = 4f;

    /// <summary>The sparks.</summary>
    public ParticleEmitter? Particles { get; set; }

    /// <summary>Seconds a spark lives on this part.</summary>
    public float Lifetime { get; private set; }

    /// <summary>Lays the trail along the part from <paramref name="start"/> to <paramref name="finish"/> in the line's colour.</summary>
    public void Place(Vector3 start, Vector3 finish, Color color)
    {
        var dx = finish.X - start.X;
        var dy = finish.Y - start.Y;
        Lifetime = Vector3.Distance(start, finish) / SparkSpeed;
        Transform.LocalPosition = start;
        var euler = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(euler.X, euler.Y, MathF.Atan2(dy, dx) * 180f / MathF.PI);
        if (Particles is not { } sparks)
        {
            return;
        }

        sparks.StartLifetime = Lifetime;
        sparks.StartColor = Color.Lerp(color, Color.White, 0.5f);
        sparks.Clear();
        sparks.Play();
    }

    /// <summary>Stops the trail and drops its sparks.</summary>
    public void Stop() => Particles?.Stop(true);
}
