namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

/// <summary>
/// A gun of the shooting stage, hidden until fired: a shot shows it with its muzzle flash, reports its hits half a
/// second in and hides itself when its recoil is over.
/// </summary>
public sealed class ZombieBGGun : Component
{
    /// <summary>Seconds from the shot to its hits.</summary>
    public const float HitSeconds = 0.5f;

    /// <summary>Seconds the gun shows.</summary>
    public const float ShowSeconds = 1.1f;

    private readonly Action _shooted;
    private readonly Action _hide;

    public ZombieBGGun()
    {
        _shooted = () => Shooted(Hits?.Invoke() ?? 0);
        _hide = Hide;
    }

    /// <summary>Raised with the number of zombies the shot hits.</summary>
    public event Action<int>? OnShot;

    /// <summary>Raised once the gun has hidden again.</summary>
    public event Action? OnShoutingComplited;

    /// <summary>The zombies the shot hits, asked when it lands.</summary>
    public Func<int>? Hits { get; set; }

    /// <summary>The muzzle flash.</summary>
    public GameObject? Flash { get; set; }

    /// <summary>The shot: the gun shows and fires.</summary>
    public void Shot()
    {
        GameObject.SetActive(true);
        Flash?.SetActive(false);
        Transform.TweenPunchPosition(new Vector3(-18f, 0f, 0f), 0.35f, 4, 0.4f).SetDelay(HitSeconds - 0.05f);
        Tween.DelayedCall(HitSeconds, _shooted, this);
        Tween.DelayedCall(ShowSeconds, _hide, this);
    }

    /// <summary>The shot lands on <paramref name="count"/> zombies.</summary>
    public void Shooted(int count)
    {
        Flash?.SetActive(true);
        OnShot?.Invoke(count);
    }

    /// <summary>The gun hides; the wave's shooting is over.</summary>
    public void Hide()
    {
        Flash?.SetActive(false);
        GameObject.SetActive(false);
        OnShoutingComplited?.Invoke();
    }
}
