namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>A weapon of the fort: it stages its shot and, when its projectile lands, reports the hit once.</summary>
public abstract class CamelotWeaponBase : Component
{
    /// <summary>Called when the shot lands.</summary>
    public Action? DamageActivated { get; set; }

    public virtual void Initialize()
    {
    }

    /// <summary>Fires.</summary>
    public abstract void ActivateWeapon();

    /// <summary>The shot has landed.</summary>
    public abstract void DamageActive();

    /// <summary>Back to idle.</summary>
    public abstract void WeaponDeactivated();

    /// <summary>Reports the hit when someone listens.</summary>
    public void SendDamage() => DamageActivated?.Invoke();

    /// <summary>The colour with the given alpha.</summary>
    public static Color SetFade(Color colour, float alpha) => new(colour.R, colour.G, colour.B, alpha);

    /// <summary>
    /// The point at <paramref name="t"/> (0 to 1) of a Catmull-Rom path through start, mid and end, its ends continued
    /// straight, as the projectiles fly.
    /// </summary>
    public static Vector2 PathPoint(Vector2 start, Vector2 mid, Vector2 end, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t < 0.5f
            ? CatmullRom((2f * start) - mid, start, mid, end, t * 2f)
            : CatmullRom(start, mid, end, (2f * end) - mid, (t - 0.5f) * 2f);
    }

    protected override void OnDestroy() => DamageActivated = null;

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + ((p2 - p0) * t) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2) + (((3f * p1) - p0 - (3f * p2) + p3) * t3));
    }
}
