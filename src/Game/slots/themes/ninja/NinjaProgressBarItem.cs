namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// One clan's bar: it fills with the clan's won fights towards the wins that decide the contest, glows for a won
/// fight, and carries the clan's name and the doubling multiplier of the finale.
/// </summary>
public sealed class NinjaProgressBarItem : Component
{
    /// <summary>Seconds the bar moves.</summary>
    public const float MoveSeconds = 1f;

    /// <summary>Seconds before the glow shows, and seconds it shows.</summary>
    public const float GlowDelay = 0.5f;

    public const float GlowSeconds = 1f;

    private readonly Action _moved;
    private readonly Action<float> _setFill;
    private int _winCount;
    private float _fill;

    public NinjaProgressBarItem()
    {
        _moved = Moved;
        _setFill = SetFill;
    }

    /// <summary>The doubling multiplier shown in the finale when the player's clan won.</summary>
    public GameObject? Multiplier { get; set; }

    /// <summary>The bar's fill, scaled upwards from its foot.</summary>
    public Transform? ProgressLine { get; set; }

    /// <summary>The clan's won fights.</summary>
    public TextLabel? WinCount { get; set; }

    /// <summary>Shown while the bar moves.</summary>
    public GameObject? HighLightProgressLine { get; set; }

    /// <summary>The clan's name, which pulses when the player picks the clan.</summary>
    public Transform? NameObject { get; set; }

    /// <summary>Marks the player's clan.</summary>
    public GameObject? ChosenMark { get; set; }

    /// <summary>Shown around the bar for a won fight.</summary>
    public GameObject? GlowWinClont { get; set; }

    /// <summary>The bar's full height: its fill's scale when full.</summary>
    public float FullProgressLineSize { get; set; } = 1f;

    /// <summary>The fill shown now, 0 to <see cref="FullProgressLineSize"/>.</summary>
    public float Fill => _fill;

    /// <summary>The won fights the label shows once the bar has moved.</summary>
    public int ShownWinCount => _winCount;

    /// <summary>The glow is on.</summary>
    public bool IsGlowing => GlowWinClont is { ActiveSelf: true };

    /// <summary>
    /// Moves the bar to the won fights' share of the wins needed in 1 s, the highlight on meanwhile, then the label shows
    /// the count. A server target of 0 draws the bar empty, or full when the count is positive.
    /// </summary>
    public void UpdateProgresLine(int winCount)
    {
        var needed = NinjaContestState.WinsNeeded;
        var target = needed > 0 ? FullProgressLineSize / needed * Math.Max(0, winCount) : winCount > 0 ? FullProgressLineSize : 0f;
        target = Math.Clamp(target, 0f, FullProgressLineSize);
        _winCount = winCount;
        HighLightProgressLine?.SetActive(true);
        Tween.Value(_fill, target, MoveSeconds, _setFill).OnComplete(_moved).SetLink(this);
    }

    /// <summary>The player picked this clan: its name pulses and the mark shows.</summary>
    public void ActivateNameAnimation()
    {
        ChosenMark?.SetActive(true);
        if (NameObject is { } name)
        {
            name.LocalScale = Vector3.One;
            name.TweenScale(1.25f, 0.25f).SetLoops(4, LoopType.Yoyo).SetLink(this);
        }
    }

    /// <summary>The finale's doubling multiplier shows and pops.</summary>
    public void MultiplierAnimation()
    {
        if (Multiplier is not { } multiplier)
        {
            return;
        }

        multiplier.SetActive(true);
        multiplier.Transform.LocalScale = Vector3.One * 0.2f;
        multiplier.Transform.TweenScale(1f, 0.4f).SetEase(Ease.OutBack).SetLink(this);
    }

    /// <summary>Starts the glow of a won fight.</summary>
    public void ActivateEffects() => StartRoutine(ActivateGlowEffect());

    /// <summary>Waits 0.5 s, shows the glow for 1 s.</summary>
    public IEnumerator ActivateGlowEffect()
    {
        var waited = 0f;
        while (waited < GlowDelay)
        {
            waited += Time.DeltaTime;
            yield return null;
        }

        GlowWinClont?.SetActive(true);
        waited = 0f;
        while (waited < GlowSeconds)
        {
            waited += Time.DeltaTime;
            yield return null;
        }

        GlowWinClont?.SetActive(false);
    }

    /// <summary>The label shows the won fights.</summary>
    public void UpdateWinCount(int winCount)
    {
        if (WinCount is { } label)
        {
            label.Text = winCount.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Moved()
    {
        UpdateWinCount(_winCount);
        HighLightProgressLine?.SetActive(false);
    }

    private void SetFill(float value)
    {
        _fill = value;
        if (ProgressLine is { } line)
        {
            var scale = line.LocalScale;
            line.LocalScale = new Vector3(scale.X, value, scale.Z);
        }
    }
}
