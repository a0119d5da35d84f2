using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Slots.Themes.Zombie;

/// <summary>
/// The blood over the machine in free spins: it pulses with a heartbeat that slows and grows heavier as the free spins
/// run out (the slot hands it the slow-down as its motion, 1 at the start).
/// </summary>
public sealed class ZombieBloodController : Component
{
    public const float StartHeartbeatDelay = 0.3f;
    public const float StartBloodAlpha = 0.3f;
    public const float BloodFadeOffset = 0.2f;

    /// <summary>Seconds the blood takes to fade away at the end of free spins.</summary>
    public const float FadeOutSeconds = 4f;

    // The pulse's resting share of the blood's opacity.
    private const float Rest = 0.5f;

    private readonly List<Tween> _running = [];
    private Routine? _heartbeatRoutine;
    private float _motionValue = 1f;
    private float _startPitch = 1f;

    /// <summary>The blood pictures.</summary>
    public List<SpriteRenderer> Bloods { get; } = [];

    /// <summary>The heartbeat, looping.</summary>
    public AudioSource? Heartbeat { get; set; }

    /// <summary>The object scaled with each beat.</summary>
    public Transform? Overlay { get; set; }

    /// <summary>The heartbeat runs.</summary>
    public bool IsBeating => _heartbeatRoutine is not null;

    /// <summary>The motion last applied: 1 at the start of free spins, smaller as they run out.</summary>
    public float MotionValue => _motionValue;

    /// <summary>Shows the blood with its heartbeat, or hides it: faded out over 4 s, or at once when the slot opens.</summary>
    public void ToggleBlood(bool isOn, bool isInit)
    {
        _motionValue = 1f;
        if (Heartbeat is { } heartbeat)
        {
            heartbeat.Enabled = isOn && UserSettings.Sound;
            if (heartbeat.Enabled)
            {
                heartbeat.Play();
            }
        }

        KillTweens();
        foreach (var blood in Bloods)
        {
            if (isOn)
            {
                var c = blood.Color;
                blood.Color = new Color(c.R, c.G, c.B, StartBloodAlpha);
                blood.GameObject.SetActive(true);
            }
            else if (!isInit)
            {
                _running.Add(blood.TweenFade(0f, FadeOutSeconds));
                var hidden = blood.GameObject;
                _running.Add(Tween.DelayedCall(FadeOutSeconds, () => hidden.SetActive(false), this));
            }
            else
            {
                blood.GameObject.SetActive(false);
            }
        }

        if (_heartbeatRoutine is not null)
        {
            StopRoutine(_heartbeatRoutine);
            _heartbeatRoutine = null;
        }

        if (Overlay is not null)
        {
            Overlay.LocalScale = Vector3.One;
        }

        if (isOn)
        {
            _heartbeatRoutine = StartRoutine(HeartbeatRoutine());
        }
    }

    /// <summary>The slow-down of the free spins: the heartbeat's pitch falls with it, down to 0.4 of its start.</summary>
    public void ApllyMotion(float motionValue)
    {
        _motionValue = motionValue;
        if (Heartbeat is not null)
        {
            Heartbeat.Pitch = MathF.Max(motionValue, 0.4f) * _startPitch;
        }
    }

    protected override void Start()
    {
        if (Heartbeat is not null)
        {
            _startPitch = Heartbeat.Pitch;
        }
    }

    protected override void OnDestroy() => KillTweens();

    // One beat: a swell to its peak over the delay and back over twice the delay; slower and darker as the motion falls.
    private IEnumerator HeartbeatRoutine()
    {
        while (true)
        {
            var m = _motionValue > 0f ? _motionValue : 0.01f;
            var delay = StartHeartbeatDelay / m;
            var twice = 2f * delay;
            KillTweens();
            foreach (var blood in Bloods)
            {
                _running.Add(blood.TweenFade(Rest + ((1f - Rest) * (1f - _motionValue)), delay));
            }

            if (Overlay is not null)
            {
                _running.Add(Overlay.TweenScale(new Vector3(1.2f, 1.2f, 1f), delay));
            }

            yield return new WaitForSeconds(twice);
            KillTweens();
            foreach (var blood in Bloods)
            {
                _running.Add(blood.TweenFade(((1f - Rest) * (1f - _motionValue)) + StartBloodAlpha - BloodFadeOffset, twice));
            }

            if (Overlay is not null)
            {
                _running.Add(Overlay.TweenScale(Vector3.One, twice));
            }

            yield return new WaitForSeconds(twice);
        }
    }

    private void KillTweens()
    {
        foreach (var tween in _running)
        {
            tween.Kill();
        }

        _running.Clear();
    }
}
