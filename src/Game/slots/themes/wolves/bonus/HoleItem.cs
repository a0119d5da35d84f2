namespace SlotClient.Game.Slots.Themes.Wolves.Bonus;

/// <summary>
/// One ice hole: its light pulses (a second down, a second up) while it can be opened; opened, the light goes out, the
/// fish leaps out (not for a hole filled at the end, whose label is grayed) and a second later the label shows what it held.
/// </summary>
public sealed class HoleItem : Component
{
    /// <summary>Seconds before an opened hole's label shows its text.</summary>
    public const float HideTime = 1f;

    /// <summary>Seconds of each half of the light's pulse.</summary>
    public const float PulseSeconds = 1f;

    private readonly Action _down;
    private readonly Action _up;
    private Tween? _pulse;
    private string _pending = string.Empty;
    private readonly Action _showText;

    public HoleItem()
    {
        _down = DownFlaching;
        _up = UpFlaching;
        _showText = () =>
        {
            if (WinLabel is { } label)
            {
                label.Value = _pending;
            }
        };
    }

    public HoleState HoleState { get; private set; } = HoleState.Active;

    /// <summary>The hole's number on the field.</summary>
    public int ID { get; set; }

    public WolvesBonusGame? Game { get; set; }

    /// <summary>The pulsing light round the hole.</summary>
    public Image? HoleLight { get; set; }

    public GameObject? Fish { get; set; }

    /// <summary>The label's object, shown once the hole is opened or filled.</summary>
    public GameObject? WinCount { get; set; }

    public Text? WinLabel { get; set; }

    public Color StartColor { get; set; } = new(1f, 1f, 1f, 1f);

    public Color EndColor { get; set; } = new(1f, 1f, 1f, 0f);

    public Color GrayColor { get; set; } = new(0.7f, 0.7f, 0.7f, 1f);

    /// <summary>The light pulses.</summary>
    public bool IsPulsing => _pulse is { IsActive: true };

    /// <summary>The hole was filled at the end without a fish.</summary>
    public bool IsGrayed { get; private set; }

    /// <summary>The text the hole shows or will show.</summary>
    public string ShownText => _pending;

    public void DownFlaching() => Pulse(EndColor, _up);

    public void UpFlaching() => Pulse(StartColor, _down);

    /// <summary>A tap on the hole: the game opens it when it can.</summary>
    public void SelectCurrentHole() => Game?.GetCurrentHole(this);

    /// <summary>Opens or fills the hole with its text, with the fish or grayed without it.</summary>
    public void SetHoleValues(string winingAmount, bool withFish)
    {
        DiactivateHole();
        Fish?.SetActive(withFish);
        IsGrayed = !withFish;
        if (WinLabel is { } label && !withFish)
        {
            label.Color = GrayColor;
        }

        _pending = winingAmount ?? string.Empty;
        WinCount?.SetActive(true);
        Tween.DelayedCall(HideTime, _showText, this);
    }

    /// <summary>The hole takes no more taps, its light stops (not completed) and goes out.</summary>
    public void DiactivateHole()
    {
        HoleState = HoleState.Deactive;
        _pulse?.Kill();
        _pulse = null;
        if (HoleLight is { } light)
        {
            light.Color = EndColor;
        }
    }

    protected override void Start() => DownFlaching();

    private void Pulse(Color target, Action next)
    {
        if (HoleState != HoleState.Active || HoleLight is not { } light)
        {
            return;
        }

        _pulse = light.TweenColor(target, PulseSeconds).SetId(ID).SetLink(this).OnComplete(next);
    }
}
