namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

/// <summary>
/// A walking zombie of the shooting stage. It shuffles one line nearer with each wave; hit, it shows its reward,
/// falls and is gone.
/// </summary>
public sealed class ZombieBGZombie : Component
{
    /// <summary>Seconds from the hit to the zombie's end.</summary>
    public const float FallSeconds = 0.9f;

    private readonly Action _invisible;

    public ZombieBGZombie() => _invisible = Invisible;

    /// <summary>Raised when a killed zombie is gone.</summary>
    public event Action<ZombieBGZombie>? OnDie;

    /// <summary>The reward shown over a killed zombie.</summary>
    public Text? RewardText { get; set; }

    /// <summary>The zombie's body picture.</summary>
    public Image? Body { get; set; }

    /// <summary>The zombie has been killed.</summary>
    public bool HasDie { get; private set; }

    /// <summary>The coins the kill paid.</summary>
    public long Reward { get; private set; }

    /// <summary>One line nearer: the reward hidden, a shuffling step; a killed zombie's body hides.</summary>
    public void GoToNextLine()
    {
        RewardText?.GameObject.SetActive(false);
        if (HasDie)
        {
            Body?.GameObject.SetActive(false);
            return;
        }

        Body?.Transform.TweenPunchRotation(new Vector3(0f, 0f, 6f), 1f, 3, 0.5f);
    }

    /// <summary>The hit: the reward shows, the zombie falls and is gone a moment later.</summary>
    public void Die(long coast)
    {
        Reward = coast;
        HasDie = true;
        if (RewardText is not null)
        {
            RewardText.Value = WinFormatHelper.Format(coast, true, WinFormatHelper.ShortenMinValue);
            RewardText.GameObject.SetActive(true);
        }

        if (Body is not null)
        {
            Body.Transform.TweenLocalRotate(new Vector3(0f, 0f, Transform.LocalScale.X < 0 ? -80f : 80f), FallSeconds * 0.6f);
            Body.TweenFade(0f, FallSeconds);
        }

        Tween.DelayedCall(FallSeconds, _invisible, this);
    }

    /// <summary>With one chance in three the zombie turns the other way; its reward label keeps reading left to right.</summary>
    public void ChangeRotation()
    {
        if (EngineRuntime.Current.Random.Range(0, 3) == 0)
        {
            var scale = Transform.LocalScale;
            Transform.LocalScale = new Vector3(-scale.X, scale.Y, scale.Z);
        }

        if (RewardText is not null)
        {
            var own = RewardText.Transform.LocalScale;
            RewardText.Transform.LocalScale = new Vector3(Transform.LocalScale.X < 0 ? -MathF.Abs(own.X) : MathF.Abs(own.X), own.Y, own.Z);
        }
    }

    /// <summary>The end of the zombie's animation: a killed one is gone.</summary>
    public void Invisible()
    {
        if (HasDie)
        {
            DestroyZombie();
        }
    }

    /// <summary>Tells the stage and goes.</summary>
    public void DestroyZombie()
    {
        OnDie?.Invoke(this);
        OnDie = null;
        Destroy(GameObject);
    }

    protected override void Start() => ChangeRotation();
}
