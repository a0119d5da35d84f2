namespace SlotClient.Game.Slots.Themes.Aztecs;

/// <summary>Shakes the machine and its background: once before a paid spin, with falling dust, and without pause in free spins.</summary>
public sealed class AztecsShakingController : Component
{
    private const float PermanentSeconds = 500f;
    private const float MachineShare = 0.6f;

    private readonly Action _hideDust;
    private readonly Action _machineDone;
    private Tween? _machineShakeTweener;
    private Tween? _backgroundShakeTweener;

    public AztecsShakingController()
    {
        _hideDust = HideDust;
        _machineDone = () => _machineShakeTweener = null;
    }

    /// <summary>Seconds of one shake.</summary>
    public float Duration { get; set; } = 0.7f;

    /// <summary>Strength of the background's shake; the machine shakes with 0.6 of it.</summary>
    public float Power { get; set; } = 0.12f;

    /// <summary>Vibrato of the shake.</summary>
    public int Vibrato { get; set; } = 14;

    /// <summary>Randomness of the shake's direction, in degrees.</summary>
    public float Randomness { get; set; } = 90f;

    /// <summary>The machine object shaken.</summary>
    public Transform? MachineTransform { get; set; }

    /// <summary>The background object shaken.</summary>
    public Transform? BackgroundTransform { get; set; }

    /// <summary>Dust shown while a single shake runs.</summary>
    public GameObject? FallenDust { get; set; }

    /// <summary>A shake is running.</summary>
    public bool IsShaking => _machineShakeTweener is not null || _backgroundShakeTweener is not null;

    /// <summary>Kills the running shakes, completing them (so a single shake's end still hides the dust).</summary>
    public void KillShakeTweeners()
    {
        var machine = _machineShakeTweener;
        var background = _backgroundShakeTweener;
        _machineShakeTweener = null;
        _backgroundShakeTweener = null;
        machine?.Kill(true);
        background?.Kill(true);
    }

    /// <summary>One shake of <see cref="Duration"/> seconds with the dust falling.</summary>
    public void Shake()
    {
        KillShakeTweeners();
        FallenDust?.SetActive(true);
        StartShakes(Duration);
        if (_backgroundShakeTweener is { } background)
        {
            background.OnComplete(_hideDust);
        }
        else
        {
            HideDust();
        }
    }

    /// <summary>A shake that lasts as long as free spins do, without dust.</summary>
    public void PermanentShake()
    {
        KillShakeTweeners();
        StartShakes(PermanentSeconds);
    }

    protected override void OnDestroy()
    {
        KillShakeTweeners();
        base.OnDestroy();
    }

    private void StartShakes(float seconds)
    {
        if (MachineTransform is { } machine)
        {
            _machineShakeTweener = machine.TweenShakePosition(seconds, Power * MachineShare, Vibrato, Randomness, false).OnComplete(_machineDone).SetLink(this);
        }

        if (BackgroundTransform is { } background)
        {
            _backgroundShakeTweener = background.TweenShakePosition(seconds, Power, Vibrato, Randomness, false).SetLink(this);
        }
    }

    private void HideDust()
    {
        _backgroundShakeTweener = null;
        FallenDust?.SetActive(false);
    }
}
