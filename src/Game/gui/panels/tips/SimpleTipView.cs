/*
 * Runs a tip bubble as a small state machine. ActivateTip is the way in: it calls CreateTip for a
 * hidden bubble and RecreateTip for a visible one. Update then adds up the time in the current
 * phase and moves from Body through Text and Shown to Fading, and each change goes through Enter,
 * which restarts the timer. DeactivateTip starts the fade early, and HideTip ends the cycle and
 * resets the state.
 */
namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>
/// One speech bubble: it grows in (0.3 s), brings its text up (0.3 s), stays 3.5 s unless immortal, fades out over
/// the asked time and hides. A new activation while shown starts the stay again; one while growing changes nothing.
/// Driven by its own frame step on the unscaled clock, so a bubble costs nothing while hidden.
/// </summary>
public class SimpleTipView : Component, IPointerClickHandler
{
    public const float DurationAppearBody = 0.3f;
    public const float DurationAppearText = 0.3f;
    public const float StaySeconds = 3.5f;
    public const float FadeSeconds = 0.5f;

    private TipPhase _phase = TipPhase.Hidden;
    private float _phaseTime;
    private float _fadeDuration = FadeSeconds;

    private enum TipPhase
    {
        Hidden,
        Body,
        Text,
        Shown,
        Fading,
    }

    public event Action? OnTipClicked;

    public List<Image> BodyImage { get; } = [];

    public RectTransform? TipBody { get; set; }

    public Text? Text { get; set; }

    /// <summary>
    /// Stays true during the fade, so an activation then goes to RecreateTip instead of starting
    /// the growth over.
    /// </summary>
    public bool IsVisible { get; private set; }

    public TipKeys CurrentTip { get; protected set; }

    public TipAnchor? Anchor { get; protected set; }

    /// <summary>
    /// Set by CreateTip and cleared by CreateFadeTip or HideTip; while it is set, RecreateTip
    /// leaves the bubble alone.
    /// </summary>
    public bool IsAppear { get; private set; }

    public bool IsDisappearing => _phase == TipPhase.Fading;

    /// <summary>True when the view has an anchor and that anchor is immortal.</summary>
    public bool IsImmoortal => Anchor is { IsImmortal: true };

    public virtual void SetText(string? text) => Text?.SetText(text ?? string.Empty);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        OnTipClicked?.Invoke();
        ActivateTip();
    }

    /// <summary>
    /// Does nothing here. Anchor stays null unless a subclass assigns it, and a bubble without an
    /// anchor counts as mortal.
    /// </summary>
    public virtual void SetSettings(TipAnchor anchor)
    {
    }

    public virtual void ActivateTip()
    {
        if (IsVisible)
        {
            RecreateTip();
        }
        else
        {
            CreateTip();
        }
    }

    public virtual void DeactivateTip(float duration)
    {
        // A second request during the fade neither restarts it nor changes its duration.
        if (_phase == TipPhase.Fading || !IsVisible)
        {
            return;
        }

        // Body and text share one alpha while fading, so both begin at full opacity even if the
        // text was still coming up.
        SetAlpha(1f, 1f);
        // Update divides by this value, so a duration of 0 is raised to 0.0001.
        _fadeDuration = Math.Max(0.0001f, duration);
        Enter(TipPhase.Fading);
    }

    public virtual void HideTip()
    {
        Anchor = null;
        CurrentTip = TipKeys.Nope;
        IsVisible = false;
        IsAppear = false;
        Enter(TipPhase.Hidden);
        SetBodyScale(0f);
        GameObject.SetActive(false);
    }

    public virtual void CreateTip()
    {
        GameObject.SetActive(true);
        SetBodyScale(0f);
        // The body is opaque from the start and appears by its scale alone; the text waits at zero
        // alpha for its own phase.
        SetAlpha(1f, 0f);
        IsAppear = true;
        IsVisible = true;
        Enter(TipPhase.Body);
    }

    public virtual void RecreateTip()
    {
        if (!IsAppear)
        {
            CreateFadeTip();
        }
    }

    /// <summary>
    /// Jumps to full scale and opacity and restarts the stay. An activation 3 s into the stay
    /// therefore gives another 3.5 s, and one during the fade brings the bubble back.
    /// </summary>
    public virtual void CreateFadeTip()
    {
        IsAppear = false;
        SetAlpha(1f, 1f);
        SetBodyScale(1f);
        Enter(TipPhase.Shown);
    }

    protected virtual void SetAlpha(float body, float text)
    {
        for (var i = 0; i < BodyImage.Count; i++)
        {
            BodyImage[i].Color = WithAlpha(BodyImage[i].Color, body);
        }

        if (Text is not null)
        {
            Text.Color = WithAlpha(Text.Color, text);
        }
    }

    protected static Color WithAlpha(Color color, float alpha) => new(color.R, color.G, color.B, alpha);

    protected override void Update()
    {
        if (_phase == TipPhase.Hidden)
        {
            return;
        }

        _phaseTime += Time.UnscaledDeltaTime;
        switch (_phase)
        {
            case TipPhase.Body:
                // Growth is linear, so 0.15 s gives a scale of 0.5. The cap holds a long frame at
                // 1, and Enter drops the surplus time.
                SetBodyScale(Math.Min(1f, _phaseTime / DurationAppearBody));
                if (_phaseTime >= DurationAppearBody)
                {
                    Enter(TipPhase.Text);
                }

                break;
            case TipPhase.Text:
                SetAlpha(1f, Math.Min(1f, _phaseTime / DurationAppearText));
                if (_phaseTime >= DurationAppearText)
                {
                    CreateFadeTip();
                }

                break;
            case TipPhase.Shown:
                // Immortality is read at each step while the timer keeps running, so an anchor
                // that stops being immortal after 10 s lets the fade begin at the next step.
                if (!IsImmoortal && _phaseTime >= StaySeconds)
                {
                    DeactivateTip(FadeSeconds);
                }

                break;
            case TipPhase.Fading:
                // With a 0.5 s fade, 0.25 s gives an alpha of 0.5; a step past the end gives 0,
                // not a negative value.
                var alpha = Math.Max(0f, 1f - (_phaseTime / _fadeDuration));
                SetAlpha(alpha, alpha);
                if (_phaseTime >= _fadeDuration)
                {
                    HideTip();
                }

                break;
        }
    }

    private void Enter(TipPhase phase)
    {
        _phase = phase;
        _phaseTime = 0f;
    }

    private void SetBodyScale(float scale)
    {
        if (TipBody is not null)
        {
            TipBody.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
