namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>
/// One bolt from the storm to a coin: it flashes in, throws its sparks at the coin and flickers out; its end is
/// reported once through <see cref="LightningAnimationEnded"/>.
/// </summary>
public sealed class Lightning : Component
{
    /// <summary>Seconds from the flash to the end of the bolt.</summary>
    public const float StrikeSeconds = 0.9f;

    private const float SparkAt = 0.25f;
    private const float FlickerStep = 0.07f;

    private float _time;
    private bool _sparked;
    private bool _ended;
    private bool _reported;

    /// <summary>The bolt's picture.</summary>
    public GameObject? LightningImage { get; set; }

    /// <summary>The sparks where the bolt hits.</summary>
    public GameObject? LightningSparkParticle { get; set; }

    public void SetActiveLightningImage(bool isActive) => LightningImage?.SetActive(isActive);

    public void ActiveLightningSparkParticle() => LightningSparkParticle?.SetActive(true);

    /// <summary>True once, when the bolt's animation has ended.</summary>
    public bool LightningAnimationEnded()
    {
        if (!_ended || _reported)
        {
            return false;
        }

        _reported = true;
        return true;
    }

    protected override void Update()
    {
        if (_ended)
        {
            return;
        }

        _time += SlotClient.Engine.Timing.Time.DeltaTime;
        if (!_sparked && _time >= SparkAt)
        {
            _sparked = true;
            ActiveLightningSparkParticle();
        }

        // The bolt flickers in its last third, then is gone.
        var flicker = _time > StrikeSeconds * 0.66f && ((int)(_time / FlickerStep) % 2) == 1;
        SetActiveLightningImage(_time < StrikeSeconds && !flicker);
        if (_time >= StrikeSeconds)
        {
            _ended = true;
            LightningSparkParticle?.SetActive(false);
        }
    }
}
